namespace Sevenfold.Screens;

/// <summary>Passes the end of a press animation on to a button that sits on another object.</summary>
public sealed class CardBtnClick : Component
{
    public BtnClick btn = null!;

    public void FinishAni() => btn.FinishAni();
}
