/*
 * Gives MapAwardUI its own ScreenPart type, with no members added.
 */
namespace Sevenfold.Screens;

public sealed class MapAwardUI : ScreenPart { }
