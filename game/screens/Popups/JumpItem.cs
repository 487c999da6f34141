/*
 * PerfabManager calls Init to set the picture as it hands a widget out; PlayJumpAni then sets the
 * count and launches it, and the base class poses, fades and returns it.
 */
namespace Sevenfold.Screens;

/// <summary>What a blow has knocked out of a prop, with its picture, clear of the other floating numbers.</summary>
public sealed class JumpItem() : JumpPopup(moveDis: 40, growSeconds: 0.5f, fadeSeconds: 0.2f)
{
    public Label txtCount = null!;
    public Picture imgItem = null!;

    /// <summary>
    /// Kept while pooled, so reuse for the same item skips the sprite lookup.
    /// </summary>
    private string? shownItem;

    public void Init(string itemName)
    {
        if (itemName != shownItem)
            imgItem.Sprite = GameUtils.GetSprite("UI/Sprites/" + (shownItem = itemName));
    }

    public void PlayJumpAni(Vector3 position, int count)
    {
        // A count of 0 or less shows as 1. Set before launching, which measures the label to claim
        // room.
        txtCount.ShowNumber(Math.Max(count, 1), "+");
        Launch(position, PerfabManager.Instance.FloatingRoom, AreaOf(imgItem).Union(LettersOf(txtCount)));
    }

    protected override void SetAlpha(float alpha)
    {
        FadeLetters(txtCount, alpha);
        imgItem.Tint = Color.White.WithAlpha(alpha);
    }

    protected override void ReturnToPool() => PerfabManager.Instance.RemoveJumpItem(this);
}
