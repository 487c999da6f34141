namespace Sevenfold.Content;

/// <summary>A value that changes with the seconds since a sound began: a pitch, a cutoff or a gain.</summary>
internal delegate float Contour(float time);
