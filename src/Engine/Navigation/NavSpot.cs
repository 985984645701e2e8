namespace Brevant.Engine;

/// <summary>A place on a <see cref="NavGrid"/>: world X and Z, and the cell, which tells the storey.</summary>
internal readonly record struct NavSpot(int Cell, Vector2 Point);
