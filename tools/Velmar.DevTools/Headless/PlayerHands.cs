namespace Velmar.DevTools;

/// <summary>
/// What a headless player can do. Everything goes through real hit-testing, so a control that is covered, disabled or
/// off the canvas cannot be used.
/// </summary>
internal static class PlayerHands
{
    private const double Patience = 5;
    private const int DragSteps = 6;

    /// <summary>
    /// Where in a control to try, as shares of its size: its middle may be covered by a control of its own.
    /// </summary>
    private static readonly Vector2[] Aims =
        [new(0.5f), new(0.15f, 0.5f), new(0.85f, 0.5f), new(0.5f, 0.1f), new(0.5f, 0.9f)];

    extension(Player player)
    {
        /// <summary>The controls that a click would reach at this moment, without scrolling.</summary>
        public List<Control> UsableControls =>
            [.. player.ReachableWidgets.OfType<Control>().Where(control => player.AimAt(control) is not null)];

        public bool CanClick(string name) => player.Locate(name) is not null;

        /// <summary>
        /// Clicks the control with a name, scrolling to it and waiting a few seconds for it if need be.
        /// </summary>
        public void Click(string name, double seconds = Patience) => player.Click(player.Await(name, seconds));

        public void Click(Widget widget, double seconds = Patience)
        {
            player.WaitUntil(() => player.Reach(widget) is not null, seconds, $"{widget} to be usable");
            player.ClickAt(player.AimAt(widget)!.Value);
        }

        /// <summary>Clicks a control if it can be clicked right now.</summary>
        public bool TryClick(string name)
        {
            var widget = player.Locate(name);
            if (widget is not null)
            {
                player.Click(widget);
            }

            return widget is not null;
        }

        public void ClickAt(Vector2 point)
        {
            player.App.Input.PointerDown(point);
            player.App.Input.PointerUp(point);

            // A pointer that stayed would have every later step laid out, only to see what it hovers over.
            player.App.Input.PointerLeft();
            player.Step();
        }

        /// <summary>Replaces a field's text on the real keyboard, and leaves the field.</summary>
        public void Type(string name, string text)
        {
            player.Click(name);
            player.Press(Key.A, control: true);
            player.Press(Key.Backspace);
            foreach (var character in text.EnumerateRunes())
            {
                player.App.Input.TextTyped(character.ToString());
            }

            player.Do(() => player.App.Input.Focus(null));
            player.Step();
        }

        public void Press(Key key, bool shift = false, bool control = false)
        {
            player.App.Input.KeyDown(new KeyPress(key, shift, control));
            player.Step();
        }

        /// <summary>Drags a slider's knob to a share of its range.</summary>
        public void Slide(string name, float share)
        {
            var slider = (RangeControl)player.Await(name, Patience);
            var track = slider.Bounds;
            var inset = share is > 0 and < 1 ? slider.TrackInset * track.Width / slider.Size.X : 0;
            player.Drag(
                track.Center, new Vector2(float.Lerp(track.Left + inset, track.Right - inset, share), track.MidY));
        }

        public void Drag(Vector2 from, Vector2 to)
        {
            var input = player.App.Input;
            input.PointerDown(from);
            for (var step = 1; step <= DragSteps; step++)
            {
                input.PointerMoved(Vector2.Lerp(from, to, (float)step / DragSteps));
                player.Step();
            }

            input.PointerUp(to);
            input.PointerLeft();
            player.Step();
        }

        public void Hold(string name, double seconds)
        {
            var point = player.AimAt(player.Await(name, Patience))!.Value;
            player.App.Input.PointerDown(point);
            player.Wait(seconds);
            player.App.Input.PointerUp(point);
            player.Step();
        }

        /// <summary>A point at which a click would reach a widget, if there is one.</summary>
        public Vector2? AimAt(Widget widget)
        {
            if (!widget.IsShown || widget is Control { Interactable: false })
            {
                return null;
            }

            var bounds = widget.Bounds;
            foreach (var aim in Aims)
            {
                var point = new Vector2(bounds.Left + (bounds.Width * aim.X), bounds.Top + (bounds.Height * aim.Y));
                var hit = player.App.Input.HitTest(point);
                if (hit == widget || (hit is not Control && hit?.Ancestor<Control>() == widget))
                {
                    return point;
                }
            }

            return null;
        }

        private Widget Await(string name, double seconds)
        {
            Widget? found = null;
            player.WaitUntil(() => (found = player.Locate(name)) is not null, seconds, $"'{name}' to be usable");
            return found!;
        }

        private Widget? Locate(string name) =>
            player.ReachableWidgets.FirstOrDefault(widget => widget.Name == name && player.Reach(widget) is not null);

        private Vector2? Reach(Widget widget)
        {
            if (widget.IsShown && player.AimAt(widget) is null && widget is not Control { Interactable: false })
            {
                player.Do(() => widget.Ancestor<ScrollView>()?.Reveal(widget));
            }

            return player.AimAt(widget);
        }
    }
}
