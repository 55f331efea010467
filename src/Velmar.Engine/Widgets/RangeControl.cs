namespace Velmar.Engine;

/// <summary>The behaviour of a slider: a value between two limits, picked along the control's width.</summary>
public abstract class RangeControl : Control
{
    private const int KeySteps = 20;

    private double value;

    public event Action<double>? Changed;

    /// <summary>Raised when the player lets go.</summary>
    public event Action? Released;

    public double Min { get; set => SetLimit(ref field, value); }
    public double Max { get; set => SetLimit(ref field, value); } = 1;
    public bool WholeNumbers { get; set => SetLimit(ref field, value); }

    /// <summary>Setting it raises <see cref="Changed"/>; <see cref="SetSilently"/> does not.</summary>
    public double Value
    {
        get => value;
        set
        {
            if (SetLook(ref this.value, Confine(value)))
            {
                Changed?.Invoke(this.value);
            }
        }
    }

    /// <summary>The value as a share of the range.</summary>
    public float Share => Max > Min ? (float)((value - Min) / (Max - Min)) : 0;

    /// <summary>The distance from each end of the control to the end of the track.</summary>
    public abstract float TrackInset { get; }

    public void SetSilently(double newValue) => SetLook(ref value, Confine(newValue));

    protected internal override bool OnPointerDown(Pointer pointer)
    {
        OnDrag(pointer);
        return true;
    }

    protected internal override void OnPointerUp(Pointer pointer, bool clicked) => Released?.Invoke();

    protected internal override bool OnDragStart(Pointer pointer) => Interactable;

    protected internal override void OnDrag(Pointer pointer)
    {
        if (Interactable)
        {
            var share = (ToLocal(pointer.Position).X - TrackInset) / Math.Max(1, Size.X - (2 * TrackInset));
            Value = share >= 1 ? Max : double.Lerp(Min, Max, share);
        }
    }

    protected internal override bool OnKey(KeyPress press)
    {
        var step = WholeNumbers ? Math.Max(1, Math.Round((Max - Min) / KeySteps)) : (Max - Min) / KeySteps;
        double? target = press.Key switch
        {
            Key.Left => Value - step,
            Key.Right => Value + step,
            Key.Home => Min,
            Key.End => Max,
            _ => null,
        };
        if (target is null)
        {
            return false;
        }

        Value = target.Value;
        Released?.Invoke();
        return true;
    }

    private double Confine(double wanted) =>
        double.IsNaN(wanted) ? Min : Math.Max(Min, Math.Min(WholeNumbers ? Math.Round(wanted) : wanted, Max));

    private void SetLimit<T>(ref T slot, T limit)
    {
        SetLook(ref slot, limit);
        SetSilently(value);
    }
}
