/*
 * Runs the event manager against queued server answers and checks which event the store ends up
 * with, in solo play and in a match.
 */
namespace Velmar.Game.Tests;

public sealed class EventManagerTests
{
    private const int Failure = 0;

    /// <summary>
    /// The store starts at event 7. In the first case 1 and 7 are passed over and 8 is taken; in
    /// the second five repeats use up the tries, so 7 stays and 8 is left in the queue; in the
    /// third a failed call is not repeated.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 7, 8 }, 8, 0)]
    [InlineData(new[] { 7, 7, 7, 7, 7, 8 }, 7, 1)]
    [InlineData(new[] { Failure, 8 }, 7, 1)]
    public void A_repeated_event_is_asked_for_again_but_not_for_ever(int[] answers, int current, int unasked)
    {
        using var rig = new MarketRig();
        rig.Play();
        rig.Store.CurrentEvent = new(7);
        Array.ForEach(answers, id => rig.Answers.Enqueue(id == Failure ? null : new Event(id)));

        EventManager.Manager!.LoadRandomEvent();
        rig.App.Step();

        Assert.Equal((current, unasked), (rig.Store.CurrentEvent.id, rig.Answers.Count));
    }

    [Fact]
    public void In_a_match_the_hosts_draw_goes_to_the_peers_and_waits_for_the_corner()
    {
        using var rig = new MarketRig();
        rig.Play(new(Multiplayer: true));
        var chosen = new List<int>();
        MarketSignals.Current.MatchEventChosen.Subscribe(chosen.Add);
        rig.Answers.Enqueue(new(Event.FirstId));

        EventManager.Manager!.LoadRandomEvent();
        rig.App.Step();

        Assert.Equal([Event.FirstId], chosen);
        // Until SetEventDataMulti is called the draw has only been signalled.
        Assert.Equal(Event.NoneId, rig.Store.CurrentEvent.id);
        rig.Store.SetEventDataMulti();
        Assert.Equal(Event.FirstId, rig.Store.CurrentEvent.id);
    }
}
