namespace Velmar.Game;

/// <summary>The first screen of online play, to which every lobby screen returns.</summary>
// TODO(#9)
internal sealed class Multiplayer_Panel : Panel<MultiplayerMenuLayout>;
