namespace Velmar.Game;

/// <summary>What sets one figure apart from another. Figures face +Z.</summary>
/// <param name="Head">Draws the whole head, about its centre.</param>
/// <param name="Dress">Draws what is worn over the body, from the ground up.</param>
internal sealed record FigureDesign(
    Coat Hands, Coat Top, Coat Trousers, Coat Shoes, Action<MeshBuilder> Head, Action<MeshBuilder> Dress);
