namespace Velmora.Content.Models;

/// <summary>The colours that a side's supporters wear and wave.</summary>
public readonly record struct Following(Color First, Color Second);
