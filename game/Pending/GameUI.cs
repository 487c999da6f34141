/*
 * Holds the public IsSkill flag, which is false until a caller sets it.
 */
namespace Sevenfold.Screens;

public sealed class GameUI : Component
{
    public bool IsSkill;
}
