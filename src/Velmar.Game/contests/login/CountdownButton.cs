namespace Velmar.Game;

/// <summary>A resend button that counts down for half a minute before it can be pressed.</summary>
internal sealed class CountdownButton : Widget
{
    private const int Seconds = 30;

    private readonly Label countdownText = new(TextRole.Quiet) { Name = "resend-countdown" };
    private Job? tick;

    public CountdownButton()
    {
        activeButton.Clicked += OnActiveButtonPressed;
        Children.Add([countdownText.Centered(), activeButton]);
    }

    public Button activeButton { get; } = new(ButtonRole.Secondary, "Resend OTP") { Name = "resend", Compact = true };

    public int countdownTime { get; private set; } = Seconds;

    public bool isCountingDown => countdownTime > 0;

    public void OnActiveButtonPressed() => StartCountdown();

    /// <summary>Counts from the top. It goes on while the button is hidden.</summary>
    public void StartCountdown()
    {
        tick?.Stop();
        Count(Seconds);
    }

    protected override void OnCreated() => StartCountdown();

    private void Count(int secondsLeft)
    {
        countdownTime = secondsLeft;
        UpdateCountdownText();
        countdownText.Active = isCountingDown;
        activeButton.Active = !isCountingDown;
        tick = isCountingDown ? After(1, () => Count(secondsLeft - 1)) : null;
    }

    private void UpdateCountdownText() => countdownText.Text = $"({countdownTime:00}s) Resend";
}
