namespace Sevenfold.Content;

/// <summary>The pill of one currency.</summary>
public sealed record CurrencyPill(Picture Pill, Picture Icon, Label Amount);
