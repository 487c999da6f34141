namespace Sevenfold.Content;

/// <summary>What lies over the world map: the purse above, and the way back and the tasks below.</summary>
internal static class MapHud
{
    public static MapUI Build(UiRect canvas, MapItem map)
    {
        var hud = canvas.Screen<MapUI>();
        var (gold, wood, diamond) = hud.Purse();
        (hud.txtGold, hud.txtWood, hud.txtDiamond) = (gold.Amount, wood.Amount, diamond.Amount);

        hud.BackMainBrn = hud.Tile(nameof(hud.BackMainBrn), Tone.Blue, "back").At(Anchor.BottomLeft, 76, 84);
        hud.BackMainBrn.TileCaption().Saying(Tip.Back);
        hud.TaskBtn = hud.Tile(nameof(hud.TaskBtn), Tone.Blue, "tasks").At(Anchor.BottomRight, -76, 84);
        hud.TaskBtn.TileCaption().Saying(Tip.Tasks);

        hud.imgFinger = WorldMap.Finger(map);
        return hud;
    }
}
