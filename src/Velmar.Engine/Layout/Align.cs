namespace Velmar.Engine;

/// <summary>Where a widget sits along one axis of the room it is given.</summary>
public enum Align
{
    Start,
    Center,
    End,
    Fill,
}
