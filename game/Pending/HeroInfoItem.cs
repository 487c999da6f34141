/*
 * Accepts bar values and an owner to follow; the calls change nothing.
 */
namespace Sevenfold.Screens;

public sealed class HeroInfoItem : Component
{
    public void SetHpBar(float current) { }

    public void SetSkillBar(float current) { }

    public void SetItemPos(SceneObject owner) { }
}
