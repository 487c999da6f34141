/*
 * Checks JsonHelper: digests of text, access to JsonData fields by name, and the JSON forms of
 * engine types. The field test works on one JsonData from start to end, so each step relies on the
 * earlier ones. JsonHelper.Register must run before the engine values are written, because it
 * supplies the forms compared here.
 */
namespace Framework.Tests;

public sealed class JsonHelperTests
{
    [Fact]
    public void Digests_are_of_the_UTF8_bytes()
    {
        Assert.Equal("d41d8cd98f00b204e9800998ecf8427e", JsonHelper.GetMD5(""));
        Assert.Equal("a7bac2239fcdcb3a067903d8077c4a07", JsonHelper.GetMD5("中文"));
        // "é" is the two bytes C3 A9 in UTF-8, which gives "w6k="; a one-byte encoding would give
        // another text.
        Assert.Equal("w6k=", JsonHelper.GetBase64("é"));
    }

    [Fact]
    public void Fields_are_added_read_and_removed_by_name()
    {
        var data = new JsonData();
        Assert.Null(data.GetJsonStrField("name"));
        data.AddField("name", "keep");
        data.AddField("gold", 5);

        // GetJsonDouble widens an int node to 5.0, whereas GetDouble on JsonData throws for an
        // int.
        Assert.Equal(("keep", 5.0), (data.GetJsonStrField("name"), data["gold"]!.GetJsonDouble()));
        Assert.Throws<ArgumentException>(() => data.AddField("gold", 6));
        Assert.Contains("doesn't hold a double", Record.Exception(() => data["name"]!.GetJsonDouble()).Message);
        data.RemoveField("name");
        // The refused second "gold" left the 5 in place. Trim is needed because formatted text
        // starts with a line break.
        Assert.Equal("{\n    \"gold\" : 5\n}", data.ToFormatJson().Trim());
    }

    [Fact]
    public void Registering_gives_engine_values_and_types_their_forms()
    {
        using var host = new HeadlessHost();
        JsonHelper.Register();
        object[] values =
        [
            Color.Black,
            System.Drawing.Color.Red,
            new Bounds(Vector3.Zero, new Vector3(2)),
            new Insets(1, 2, 3, 4),
        ];

        // The numbers show the order of the constructor arguments: Bounds takes two corners, so 0
        // and 2 give centre 1 and size 2, and Insets takes left, bottom, right, top.
        Assert.Equal(
            [
                """{"r":0.0,"g":0.0,"b":0.0,"a":1.0}""",
                """{"r":255,"g":0,"b":0,"a":255}""",
                """{"center":{"x":1.0,"y":1.0,"z":1.0},"size":{"x":2.0,"y":2.0,"z":2.0}}""",
                """{"top":4,"left":1,"bottom":2,"right":3}""",
            ],
            values.Select(JsonMapper.ToJson)
        );
        Type[] types = [typeof(Timer), typeof(Rect)];
        Assert.Equal("""["Framework.Timer","Platform.Rect"]""", JsonMapper.ToJson(types));
        Assert.Equal(types, JsonMapper.ToObject<Type[]>(JsonMapper.ToJson(types)));
    }
}
