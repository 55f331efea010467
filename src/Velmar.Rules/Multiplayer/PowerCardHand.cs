namespace Velmar.Rules;

/// <summary>A player's power cards, in five slots. A played card stays in its slot until it is replaced.</summary>
public sealed class PowerCardHand
{
    public const int Slots = MatchSettings.MostCards;

    private readonly PowerCard?[] cards = new PowerCard?[Slots];
    private readonly bool[] played = new bool[Slots];

    /// <summary>The card in a slot; null for a slot that this match does not use.</summary>
    public PowerCard? this[int slot] => cards[slot];

    public bool CanPlay(int slot) => cards[slot] is not null && !played[slot];

    public void Deal(int count, Random random)
    {
        foreach (var slot in SlotsInUse(count))
        {
            Put(slot, PowerCard.RandomCard(random));
        }
    }

    public void ReplacePlayed(Random random)
    {
        for (var slot = 0; slot < Slots; slot++)
        {
            if (played[slot])
            {
                Put(slot, PowerCard.NewRandomCard(random));
            }
        }
    }

    public void Put(int slot, PowerCard card)
    {
        cards[slot] = card;
        played[slot] = false;
    }

    /// <summary>Spends the card in a slot; false when there is none left to spend.</summary>
    public bool TryPlay(int slot)
    {
        if (!CanPlay(slot))
        {
            return false;
        }

        played[slot] = true;
        return true;
    }

    private static int[] SlotsInUse(int count) => count switch
    {
        2 => [1, 3],
        3 => [1, 2, 3],
        4 => [0, 1, 2, 3],
        5 => [0, 1, 2, 3, 4],
        _ => [],
    };
}
