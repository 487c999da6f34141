using System.Reflection;
using System.Runtime.InteropServices;
using System.Text;

namespace Sevenfold.Data;

/// <summary>The player record on disk: a byte-order mark, one line of JSON and a line feed.</summary>
internal sealed class PlayerJsonFile : ISaveDocument
{
    // The writing thread's own kill lists. Only their lengths cross from the frame, so a veteran's cost it nothing.
    private readonly List<int> dailyKills = [];
    private readonly List<int> allKills = [];

    /// <summary>Null until it has been read or made.</summary>
    public PlayerVo? Record { get; set; }

    public string FileName => "player_json";

    public string MarkerKey => UserDBKey.isNew.Name;

    public bool Accepts(string key, object value) => UserDBKey.Accepts(key, value);

    public bool TryRead(byte[] bytes)
    {
        try
        {
            var record = JsonMapper.ToObject<PlayerVo>(Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF'));
            if (record is null || !HasEveryCollection(record))
                throw new InvalidDataException("it is not a whole player record");

            Record = record;
            return true;
        }
        catch (Exception exception)
        {
            Report.Warning($"Cannot read {FileName}: {exception.Message}");
            return false;
        }
    }

    public Action<Stream> Capture()
    {
        var record = Record ?? throw new InvalidOperationException("There is no player record to save.");
        var copy = record.CopyWithoutKills();
        var (dailyCount, allCount) = (record.soldierKill.Count, record.AchievementKill.Count);
        return stream =>
        {
            copy.soldierKill = FillWithOnes(dailyKills, dailyCount);
            copy.AchievementKill = FillWithOnes(allKills, allCount);

            using var text = new StreamWriter(stream, Encoding.UTF8, leaveOpen: true);
            JsonMapper.ToJson(copy, new JsonWriter(text));
            text.Write('\n');
        };
    }

    private static bool HasEveryCollection(PlayerVo record) =>
        typeof(PlayerVo)
            .GetFields(BindingFlags.Public | BindingFlags.Instance)
            .All(field => field.GetValue(record) is not null);

    private static List<int> FillWithOnes(List<int> list, int count)
    {
        CollectionsMarshal.SetCount(list, count);
        CollectionsMarshal.AsSpan(list).Fill(1);
        return list;
    }
}
