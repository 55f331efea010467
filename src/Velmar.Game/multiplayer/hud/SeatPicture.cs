namespace Velmar.Game;

/// <summary>The face of whoever holds a seat: a player's character, the robot, or nobody.</summary>
internal sealed class SeatPicture : Picture
{
    public SeatPicture(float size) : base(Art.Characters.AvatarDefault) => Width = Height = size;

    public Standing Standing
    {
        set => Sprite = value.IsBot ? Art.Characters.AvatarOpponent : CharacterArt.Face(value.Character);
    }
}
