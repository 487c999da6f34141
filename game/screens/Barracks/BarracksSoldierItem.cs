namespace Sevenfold.Screens;

/// <summary>One stored card: a tap puts it on the board, and a short hold picks it up.</summary>
public sealed class BarracksSoldierItem : ScreenPart, IPressHandler, IHoverHandler
{
    /// <summary>Above this speed, in screen units a second, a press is meant to stop the list.</summary>
    private const float CoastingSpeed = 60;

    public Picture Icon = null!;

    /// <summary>Shown when an equal card is stored.</summary>
    public Picture UpIcon = null!;
    public Label level = null!;

    /// <summary>The seconds for which the card must be held before it is picked up.</summary>
    public float delay = 1;

    private bool isDown;
    private float heldSeconds;

    public CardVo? cardVo { get; private set; }

    private static BarracksUI Barracks => game.barracksUI;

    private static ScrollView List => Barracks.SoldierScrollView;

    public void Init(CardVo vo, bool IsUp)
    {
        cardVo = vo;
        Icon.Sprite = GameUtils.GetSprite(vo.unlock_icon);
        level.Text = vo.level.ToText();
        UpIcon.SetActive(IsUp);
    }

    public void HandlePress(PointerEvent e)
    {
        (isDown, heldSeconds) = (List.Velocity.Length() < CoastingSpeed, 0);
        List.StopMoving();
    }

    public void HandleRelease(PointerEvent e)
    {
        if (isDown && !e.WasCancelled && cardVo is not null)
            Barracks.CreateSoldier(cardVo);
        else if (isDown)
            Abandon();
        isDown = false;
    }

    public void HandleExit(PointerEvent e)
    {
        if (isDown)
            Abandon();
    }

    protected override void Update()
    {
        if (isDown && (heldSeconds += Time.DeltaTime) > delay)
            PickUp();
    }

    protected override void Deactivated() => isDown = false;

    /// <summary>The pointer has moved off before the hold was over: a scroll, unless there is nothing to scroll to.</summary>
    private void Abandon()
    {
        isDown = false;
        if (Mouse.IsHeld() && List.Content.Size.Y <= List.Viewport.Size.Y)
            PickUp();
    }

    private void PickUp()
    {
        isDown = false;
        Barracks.drag.Begin(this);
    }
}
