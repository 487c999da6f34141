namespace Sevenfold.Core;

/// <summary>What the pointer does to the world behind the hub: it drags cards over the board and presses the castle.</summary>
public sealed class BoardPointer(Game game)
{
    private const string AnimatedDecoration = "lv29_she";
    private const float PressedHouseScale = 1.2f;
    private const float PressSeconds = 0.2f;
    private const float HeadHeight = 1.5f;

    private static readonly Color sellTint = new(1, 0, 0);
    private static readonly Color dragTint = new(0.047f, 0.388f, 0.784f);

    /// <summary>The cell whose card is being dragged.</summary>
    private Card? tMove;
    private string lastTag = DEFINE.STRING_EMPTY;

    /// <summary>The castle or gate being pressed.</summary>
    private Transform? House;

    private bool IsOverBarracks =>
        game.barracksUI.SceneObject.ActiveInHierarchy
        && BarracksUI.GetUiPos(Mouse.Position.WithZ(), game.barracksUI.image);

    /// <summary>What is under the pointer. Until a fight starts, units are not in the way.</summary>
    public static RayHit? Pick() =>
        Camera.Main is { } camera && Collisions.Cast(camera.ScreenToRay(Mouse.Position), out var hit) ? hit : null;

    public void Update()
    {
        if (Mouse.WentDown() && !InputManager.TouchedUI() && Pick() is { } hit)
            Press(hit);
        if (Mouse.IsHeld() && tMove is not null)
            Move(tMove);
        if (Mouse.WentUp())
            Release(drop: !Mouse.WasCancelled);
    }

    /// <summary>Ends a drag with the card back on its cell.</summary>
    public void Cancel() => Release(drop: false);

    private static Card? SquadAt(RayHit hit) =>
        hit.SceneObject.Get<Card>() is { isUser: true, HasCard: true } cell ? cell : null;

    /// <summary>The squad whose heads the pointer is on: from the camera, they reach beyond their own cell.</summary>
    private static Card? SquadInFrontOf(RayHit hit)
    {
        var eye = Camera.Main!.Transform.Position;
        var head = Vector3.Lerp(hit.Point, eye, HeadHeight / eye.Y);
        return Collisions.Cast(new Ray(head, -Vector3.UnitY), out var below) ? SquadAt(below) : null;
    }

    private void Press(RayHit hit)
    {
        var target = hit.SceneObject;
        if ((SquadAt(hit) ?? SquadInFrontOf(hit)) is { } cell)
            PickUp(cell);
        else if (target.Tag is CardTag.MainHouse or CardTag.Men && !game.IsHaveOpenUI())
            PressHouse(target);

        if (target.Name == AnimatedDecoration)
            target.Get<Animator>()?.Trigger("attack");
    }

    private void PressHouse(SceneObject house)
    {
        House = house.Transform;
        if (house.Tag == CardTag.Men)
            game.mainUI.GetCastleGold();
        House.TweenScale(PressedHouseScale, PressSeconds);
    }

    private void PickUp(Card cell)
    {
        (tMove, lastTag) = (cell, CardTag.Soldier);
        game.isArmy = false;
        game.OnCardClick(cell);
        if (cell.locked)
            return;

        // The label that follows the pointer shows the level instead.
        cell.soldiers.ForEach(soldier => soldier.SoldierXing?.SetActive(false));
        game.mainUI.moveShow.SetInfo(cell.cardId);
        game.SetDelectCardPar(cell.isSoldier);
    }

    private void Move(Card cell)
    {
        if (Pick() is { } hit)
        {
            cell.cdParent.Position = hit.Point with { Y = cell.cdParent.Position.Y };
            string tag = hit.SceneObject.Tag;
            if (tag != lastTag)
                cell.SetSoldierColor(tag == CardTag.Delect ? sellTint : dragTint);
            lastTag = tag;
            game.mainUI.moveShow.SetPos(Mouse.Position.WithZ());
        }

        if (IsOverBarracks)
            game.barracksUI.ShowSoldierItemUI(cell);
        else
            game.barracksUI.HideSoldierItemUI(cell);
    }

    private void Release(bool drop)
    {
        House?.TweenScale(1, PressSeconds);
        House = null;
        if (tMove is not { } cell)
            return;

        tMove = null;
        if (drop)
            Drop(cell);
        else
            game.RushCard(cell.cardKey);
        game.barracksUI.HideSoldierItemUI(cell);
        game.SetDelectCardPar(false);
        game.mainUI.moveShow.HideUI();
    }

    private void Drop(Card cell)
    {
        // The panel comes first: what lies behind it, the sell zone perhaps, is not what the player aims at.
        if (IsOverBarracks)
        {
            game.barracksUI.TakeSoldier(cell);
            return;
        }

        var target = Pick()?.SceneObject;
        if (target?.Tag == CardTag.Delect)
            game.OnCardDelect(cell.cardKey);
        else if (target?.Tag == CardTag.Soldier)
            DropOnCell(cell, target.Require<Card>());
        else
            game.RushCards();
    }

    private void DropOnCell(Card cell, Card upCard)
    {
        if (!upCard.locked)
        {
            game.OnCardHeCheng(cell.cardKey, upCard.cardKey);
            return;
        }

        if (cell.isSoldier)
            game.ShowTips(Tip.CellLocked);
        game.RushCard(cell.cardKey);
    }
}
