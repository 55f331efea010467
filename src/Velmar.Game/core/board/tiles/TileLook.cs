namespace Velmar.Game;

/// <summary>What a tile shows.</summary>
internal enum TileLook
{
    Neutral,

    /// <summary>Lit up by a wave or a rise.</summary>
    Working,
    Green,
    Red,
}
