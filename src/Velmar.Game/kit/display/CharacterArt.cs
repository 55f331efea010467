/*
 * Maps a character's number to its art; the two lookups treat unknown numbers differently.
 */
namespace Velmar.Game;

/// <summary>The pictures of the four characters, by number.</summary>
internal static class CharacterArt
{
    public const int Count = 4;

    public static Sprite Face(int character) => character switch
    {
        0 => Art.Characters.Avatar0,
        1 => Art.Characters.Avatar1,
        2 => Art.Characters.Avatar2,
        3 => Art.Characters.Avatar3,
        _ => Art.Characters.AvatarDefault,
    };

    /// <summary>
    /// Number 0 shares the fallback arm, so an unknown number looks like character 0, whereas Face
    /// has a separate default picture.
    /// </summary>
    public static Sprite Figure(int character) => character switch
    {
        1 => Art.Characters.Figure1,
        2 => Art.Characters.Figure2,
        3 => Art.Characters.Figure3,
        _ => Art.Characters.Figure0,
    };
}
