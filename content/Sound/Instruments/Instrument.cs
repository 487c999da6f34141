namespace Sevenfold.Content;

/// <summary>Makes one note. It may ring on after the seconds for which the note is held.</summary>
internal delegate Signal Instrument(float hz, float seconds);
