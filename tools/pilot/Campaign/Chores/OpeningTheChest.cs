namespace Sevenfold.Pilot;

/// <summary>Opens the hub's chest the one time that it asks for no video.</summary>
internal sealed class OpeningTheChest(Guide guide) : Chore(guide)
{
    public override bool IsDue =>
        Guide.IsShown(Hub.BoxBtn) && !Save.HasBoxShowAd && Save.gameMainBox >= DEFINE.GAME_MAIN_BOX_TOTAL;

    public override void Do() => Guide.Press(Hub.BoxBtn);
}
