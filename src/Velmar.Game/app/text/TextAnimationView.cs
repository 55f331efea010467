using System.Globalization;

namespace Velmar.Game;

/// <summary>An amount that counts to its new value.</summary>
internal sealed class TextAnimationView(TextStyle style) : Label(style, "0")
{
    private Job? tweener;
    private double target;

    /// <summary>The value on show at this moment.</summary>
    public double currentValue { get; private set; }

    public void ShowValue(double value, bool animate) => Show(value, animate, Money.ToKMB);

    public void ShowValue(int value, bool animate) =>
        Show(value, animate, shown => ((int)shown).ToString(CultureInfo.InvariantCulture));

    /// <summary>The prefix and suffix are markup.</summary>
    public void ShowValue(string prefix, double value, bool animate, string suffix)
    {
        Rich = true;
        Show(value, animate, shown => prefix + Money.ToKMB(shown) + suffix);
    }

    /// <summary>Counts to a value in any format.</summary>
    public void Show(double value, bool animate, Func<double, string> format)
    {
        tweener?.Stop();
        target = value;
        if (animate && currentValue != target)
        {
            tweener = this.Count(currentValue, target, Motion.Count, Set);
        }
        else
        {
            Set(target);
        }

        void Set(double shown)
        {
            currentValue = shown;
            Text = format(shown);
        }
    }
}
