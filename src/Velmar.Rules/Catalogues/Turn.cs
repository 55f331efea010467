namespace Velmar.Rules;

/// <summary>The content record that sets a new account's turns.</summary>
public sealed class Turn
{
    public TurnTimer turnTimer = new();
}

/// <summary>The turns that both portfolios of a new account start with.</summary>
public sealed class TurnTimer
{
    public int totalTurnsPerTime = 5;
}
