namespace Sevenfold.Pilot;

/// <summary>Takes a free draw of the lucky wheel.</summary>
internal sealed class SpinningTheWheel(Guide guide) : Chore(guide)
{
    public override bool IsDue => Guide.IsShown(Hub.btnGacha) && Save.freeGacha > 0;

    public override void Do()
    {
        Guide.Press(Hub.btnGacha);
        Guide.Press(Game.gachaUI.btnDoGacha);
        Guide.Player.WaitUntil(() => Guide.IsShown(Game.rewardNorUI));
    }
}
