/*
 * Runs the bull/bear meter from its intro to the verdict. ContinueClick asks for the price of the
 * next use: a free one goes straight to FindClick, while a paid one closes this panel and opens
 * BullBearLimit_Panel with the price. FindClick records the use and then starts SwingNeedle, or
 * shows that there is no index if the player has reached the last step. SwingNeedle mutes the
 * music and loops a ticking sound, and OffPanel undoes both, so the panel can be closed in the
 * middle of a run.
 */
namespace Velmar.Game;

/// <summary>The bull/bear meter: a needle that swings about and settles on the mood of the tiles ahead.</summary>
internal sealed class BearBull_Panel : JourneyPanel<MeterLayout>
{
    private const int Swings = 6;
    private const float SwingSpeed = 10;
    /// <summary>
    /// Random targets keep at least this distance from 0, so one swing and the next end on clearly
    /// different sides.
    /// </summary>
    private const float ShortestSwing = 4;
    private const float NeutralBand = 0.5f;
    private const double VerdictDelay = 1;

    private bool isTicking;

    public BearBull_Panel()
    {
        ClosesAtEndGame = true;
        Layout.Find.Clicked += ContinueClick;
        Layout.Close.Clicked += OffPanel;
        Layout.Done.Clicked += OffPanel;
    }

    private MeterDial Dial => Layout.Dial;

    public override void ShowPanel()
    {
        if (Open())
        {
            Dial.neutralValue = NeutralBand;
            DefaultControl = Layout.Find;
            Layout.ShowIntro(isFree: BullBearMeter.Price(Record.bullBearIndexUse) == 0);
        }
    }

    public void ContinueClick()
    {
        FirebaseScoreManager.Manager?.BullBearIndexUsed = true;
        var price = BullBearMeter.Price(Record.bullBearIndexUse);
        if (price == 0)
        {
            FindClick();
        }
        else
        {
            OffPanel();
            App.Find<BullBearLimit_Panel>()!.ShowPanel(price);
        }
    }

    /// <summary>Uses the meter. Whatever that costs has been paid.</summary>
    public void FindClick()
    {
        DefaultControl = Layout.Done;
        // The use is counted and saved before the needle moves, so closing the panel during the
        // swing does not take it back. The next price is asked with the raised count.
        Record.bullBearIndexUse++;
        Market.SaveData();
        Game.MileStoneManager.BullBearUseMileStone();
        Ui.menu_Panel.SetBullBearButtonOFF();
        if (Game.boardManager.player.ReachedLastQuarteStep)
        {
            Layout.ShowNoIndex();
        }
        else
        {
            Run(SwingNeedle());
        }
    }

    public override void OffPanel()
    {
        // The routine is stopped first, so that it cannot go on to a further swing or the verdict
        // after the panel has closed.
        StopRoutines();
        StopTicking();
        MusicManager.Manager.Unmute(this);
        base.OffPanel();
    }

    /// <summary>
    /// A panel may be destroyed while the needle is still swinging, and the looped sound must not
    /// outlast it.
    /// </summary>
    protected override void OnDestroyed() => StopTicking();

    /// <summary>Stops only the meter's own loop: a surprise event ticks with the same sound.</summary>
    private void StopTicking()
    {
        if (isTicking)
        {
            isTicking = false;
            SoundManager.Manager.StopSFX(Constants.SFX.Index_Meter);
        }
    }

    private IEnumerable<Wait> SwingNeedle()
    {
        Layout.ShowRun();
        MusicManager.Manager.Mute(this);
        isTicking = true;
        SoundManager.Manager.PlayLoopSFX(Constants.SFX.Index_Meter, loop: true);
        for (var swing = 0; swing < Swings; swing++)
        {
            // Swings 0, 2 and 4 go to the positive side and 1, 3 and 5 to the negative. They are
            // for show only; the real index is read after the loop.
            var target = swing % 2 == 0
                ? App.CosmeticRandom.Between(ShortestSwing, BullBearMeter.Highest)
                : App.CosmeticRandom.Between(BullBearMeter.Lowest, -ShortestSwing);
            yield return Wait.For(MoveNeedle(target, SwingSpeed));
        }

        var index = BullBearMeter.OnDial(Game.boardManager.BearBullIndex);
        var mood = BullBearMeter.MoodOf(index);
        // The neutral band that ShowPanel set to 0.5 is taken away before the needle makes its
        // last move.
        Dial.neutralValue = 0;
        // Half the speed gives half the step for the same frame time, so the needle settles more
        // slowly than it swung.
        yield return Wait.For(MoveNeedle(index, SwingSpeed / 2));

        StopTicking();
        SoundManager.Manager.PlaySoundEffect(index < 0 ? Constants.SFX.Bear_Index_Tone : Constants.SFX.Green_Tile);
        Layout.ShowZone(mood);
        yield return Wait.Seconds(VerdictDelay);
        // The comparison relies on the order of MarketMood's values: Bull and whatever ranks above
        // it count as bull, and the rest do not.
        Layout.ShowVerdict(isBull: mood >= MarketMood.Bull);
    }

    private IEnumerable<Wait> MoveNeedle(float target, float speed)
    {
        var step = speed * App.Delta;
        // The needle moves while more than one step is left, and the line after the loop covers
        // the rest. At speed 10 and a frame of 0.02 seconds the step is 0.2, so with 0.15 to go
        // the loop ends and the needle lands exactly on the target instead of passing it.
        while (Math.Abs(target - Dial.Value) > step)
        {
            Dial.Value += float.CopySign(step, target - Dial.Value);
            yield return Wait.Frame;
        }

        Dial.Value = target;
    }
}
