namespace Sevenfold.Pilot;

/// <summary>Claims the day's card of the calendar.</summary>
internal sealed class SigningIn(Guide guide) : Chore(guide)
{
    public override bool IsDue => Guide.IsShown(Hub.btnSigin) && Save.siginNum == 0;

    public override void Do()
    {
        Guide.Press(Hub.btnSigin);
        Guide.Press(Game.SiginUI.btnGetNor);
    }
}
