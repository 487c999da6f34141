namespace Sevenfold.Content;

/// <summary>One sounding of an instrument, timed in ticks.</summary>
internal readonly record struct Note(int Pitch, int Start, int Length, float Force = 1);
