namespace Framework;

/// <summary>The scene's lighting, set from text.</summary>
public static class LightmapExtension
{
    /// <summary>Sets the colour of the light that reaches what the sun does not.</summary>
    public static void SetAmbientLightHTMLStringColor(string htmlStringColor)
    {
        var scene = SceneLighting.Current ?? new SceneObject(nameof(SceneLighting)).Add<SceneLighting>();
        scene.Lighting = scene.Lighting with { Shade = htmlStringColor.HtmlStringToColor() };
    }
}
