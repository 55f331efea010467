/*
 * Draws a raised key whose colours follow from its role and from whether it can be pressed. The
 * constructor sets the full size, and Compact, if given, then overrides it. Changes of state
 * recolour the text and icon through OnStateChanged, while Draw paints the body and moves the face
 * down with the key.
 */
namespace Velmar.Game;

/// <summary>What a button is for, which decides its colour.</summary>
internal enum ButtonRole
{
    /// <summary>The next step: blue.</summary>
    Primary,

    /// <summary>A reward or the one thing to do on the screen: gold.</summary>
    Accent,

    /// <summary>
    /// Buying: the colour of a rise, under dark ink.
    /// </summary>
    Buy,

    /// <summary>Selling, and whatever destroys something: red.</summary>
    Sell,

    /// <summary>
    /// A plain raised key; disabled buttons borrow its fill.
    /// </summary>
    Secondary,

    /// <summary>Text alone, for the way out beside a stronger button.</summary>
    Quiet,
}

/// <summary>A chunky key with a text, an icon or both, which sinks when it is pressed.</summary>
internal class Button : Pressable
{
    /// <summary>
    /// How far the top stands above the base, and so how much of the height is taken from the face.
    /// </summary>
    private const float Depth = 6;
    private const float DisabledAlpha = 0.55f;

    private readonly Row face;

    public Button(ButtonRole role, string text = "", Sprite? icon = null)
    {
        Height = Extent.Control;
        MinWidth = 2 * Extent.Control;
        // The bottom inset keeps the text centred on the raised top, not on the whole key.
        Padding = new Insets(Space.Large, 0, Space.Large, Depth);
        Add(face = new Row(Space.Small) { Justify = Align.Center, Children = { Icon, Label } });
        Icon.Sprite = icon;
        Icon.Active = icon is not null;
        Text = text;
        // Comes after the face is built, because setting the role recolours it at once.
        Role = role;
    }

    public Label Label { get; } = new(TextRole.Strong) { TextAlign = Align.Center, Weight = 1, Shrinks = true };
    public Icon Icon { get; } = new(null);
    public float Radius { get; set; } = Corner.Small;

    public string Text
    {
        get => Label.Text;
        // An empty text deactivates the label, so a button with only an icon has no blank label
        // beside it.
        set
        {
            Label.Text = value;
            Label.Active = value.Length > 0;
        }
    }

    public ButtonRole Role
    {
        get;
        set
        {
            SetLook(ref field, value);
            OnStateChanged();
        }
    }

    /// <summary>A lower button, for rows and headers.</summary>
    public bool Compact
    {
        // An init accessor runs after the constructor, so these sizes replace the full ones. The
        // new text style carries over the colour that the role has already given the label.
        init
        {
            if (value)
            {
                Height = Extent.ControlSmall + Depth;
                MinWidth = Extent.Control;
                Padding = new Insets(Space.Medium, 0, Space.Medium, Depth);
                Label.Style = TextRole.SmallStrong with { Color = Label.Color };
                face.Gap = Space.Tiny;
                Icon.Square(Extent.IconSmall);
            }
        }
    }

    private Brush Fill => (Interactable ? Role : ButtonRole.Secondary) switch
    {
        ButtonRole.Primary => Palette.ActionFill,
        ButtonRole.Accent => Palette.AccentFill,
        ButtonRole.Buy => Palette.RiseFill,
        ButtonRole.Sell => Palette.FallFill,
        _ => Palette.RaisedFill,
    };

    /// <summary>
    /// A disabled button takes the quiet ink whatever its role, and its face is dimmed as well.
    /// </summary>
    protected override void OnStateChanged()
    {
        Ink ink = (Interactable ? Role : ButtonRole.Quiet) switch
        {
            ButtonRole.Accent or ButtonRole.Buy => Palette.Night,
            ButtonRole.Secondary => Palette.Text,
            ButtonRole.Quiet => Palette.Quiet,
            _ => Palette.White,
        };
        Label.Color = ink;
        Icon.Tint = ink;
        face.Alpha = Interactable ? 1 : DisabledAlpha;
    }

    protected override void Draw(Painter painter)
    {
        var sunk = IsPressed ? Depth - 1 : 0;
        // At a height of 60 the top covers 0 to 54 and the body 6 to 60. Pressed, the top drops by
        // 5 to cover 5 to 59, which leaves a sliver of the body in sight. The face gets the same
        // offset, or the text would stay behind.
        var top = (Area with { Bottom = Size.Y - Depth }).Shifted(0, sunk);
        face.Offset = new Vector2(0, sunk);
        // Tested before Interactable, so a quiet button never gets a body, enabled or not; it
        // shows only a wash that grows with the hover.
        if (Role == ButtonRole.Quiet)
        {
            painter.Box(top, Radius, Palette.Hairline.Faded(Hover));
        }
        else if (Interactable)
        {
            var body = Area with { Top = Depth };
            painter.Shadow(body.Shifted(0, Space.Hair), Radius, Space.Small, Palette.Shadow);
            painter.Box(body, Radius, Fill.Bottom.Darker(Role == ButtonRole.Secondary ? 0.2f : 0.35f));
            painter.Box(top, Radius, Fill.Lighter(0.12f * Hover));
            painter.Outline(top, Radius, Palette.White.Faded(0.16f), Extent.Hairline);
        }
        else
        {
            // A disabled key is drawn flat over its whole area, without shadow or raised top.
            painter.Box(Area, Radius, Fill.Faded(DisabledAlpha));
            painter.Outline(Area, Radius, Palette.Hairline, Extent.Hairline);
        }

        if (ShowsFocus)
        {
            painter.FocusRing(Area, Radius);
        }
    }
}
