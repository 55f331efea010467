namespace Velmar.Rules;

/// <summary>The three tiers of a paid contest's ticket.</summary>
public enum TicketType
{
    Gold,
    Silver,
    Bronze,
}
