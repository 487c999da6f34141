/*
 * Gives BtnHeroItem its own component type and adds no members to it.
 */
namespace Sevenfold.Screens;

public sealed class BtnHeroItem : Component;
