/*
 * Gives cards their own component type, which other signatures can demand.
 */
namespace Sevenfold.Core;

public sealed class Card : Component;
