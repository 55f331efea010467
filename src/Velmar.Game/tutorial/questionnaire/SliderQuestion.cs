namespace Velmar.Game;

/// <summary>A slider of whole steps under a label that says what it stands at. The label is the answer.</summary>
internal abstract class SliderQuestion : AnswerControl
{
    private readonly Label displayText = new(TextRole.Hero) { TextAlign = Align.Center, Color = Palette.Accent };

    protected SliderQuestion(int numberOfLevels, string lowEnd, string highEnd)
    {
        mySlider = new Slider { Name = "answer-slider", Max = numberOfLevels, WholeNumbers = true };
        mySlider.Changed += OnSliderValueChanged;
        var ends = new Row { new Label(TextRole.Small, lowEnd).Grow(), new Label(TextRole.Small, highEnd) };
        Add(new Column(Space.Tiny) { displayText, mySlider, ends });
    }

    public override string Answer => displayText.Text;

    protected Slider mySlider { get; }

    protected abstract string Describe(int level);

    protected override void OnCreated() => OnSliderValueChanged(mySlider.Value);

    protected virtual void OnSliderValueChanged(double value) => displayText.Text = Describe((int)value);
}

/// <summary>A mark out of ten. The knob's picture changes with each quarter of the scale.</summary>
internal sealed class SliderDivisionHandler() : SliderQuestion(10, "Nothing yet", "I could teach it")
{
    protected override string Describe(int level) => Money.Plain(level);

    protected override void OnSliderValueChanged(double value)
    {
        base.OnSliderValueChanged(value);
        mySlider.KnobIcon = value switch
        {
            <= 2.5 => Icons.Question,
            < 5 => Icons.Lightbulb,
            <= 7.5 => Icons.GraduationCap,
            _ => Icons.Crown,
        };
    }
}

/// <summary>Hours, of which the last stands for any more.</summary>
internal sealed class SliderDivisionHandlerII() : SliderQuestion(Many, "None", "Five or more")
{
    private const int Many = 5;

    protected override string Describe(int level) => Money.Plain(level) + (level >= Many ? "+" : "");
}

/// <summary>A named appetite for risk.</summary>
internal sealed class SliderDivisionHandlerIII() : SliderQuestion(Levels.Length - 1, "Keep it safe", "Go for it")
{
    private static readonly string[] Levels = ["Super Cautious", "Cautious", "Balanced", "Daring", "Super Daring"];

    protected override string Describe(int level) => Levels[level];
}
