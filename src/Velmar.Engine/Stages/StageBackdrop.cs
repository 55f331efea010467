namespace Velmar.Engine;

/// <summary>The vertical gradient behind a stage.</summary>
public readonly record struct StageBackdrop(SKColor Top, SKColor Middle, SKColor Bottom);
