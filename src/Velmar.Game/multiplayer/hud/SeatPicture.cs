namespace Velmar.Game;

/// <summary>The face of whoever holds a seat: a player's character, the robot, or nobody.</summary>
internal sealed class SeatPicture : Picture
{
    public SeatPicture(float size) : base(Art.Characters.AvatarDefault) => Width = Height = size;

    public Standing Standing
    {
        set => Sprite = value switch
        {
            { IsBot: true } => Art.Characters.AvatarOpponent,
            { Character: 0 } => Art.Characters.Avatar0,
            { Character: 1 } => Art.Characters.Avatar1,
            { Character: 2 } => Art.Characters.Avatar2,
            { Character: 3 } => Art.Characters.Avatar3,
            _ => Art.Characters.AvatarDefault,
        };
    }
}
