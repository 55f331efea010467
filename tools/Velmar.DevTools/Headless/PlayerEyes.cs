namespace Velmar.DevTools;

/// <summary>What a headless player can see.</summary>
internal static class PlayerEyes
{
    extension(Player player)
    {
        /// <summary>Every widget on show, those of the topmost layer first.</summary>
        public IEnumerable<Widget> Widgets => Enumerable.Reverse(player.App.Viewport.ShownLayers()).SelectMany(Visible);

        /// <summary>The widgets that no modal layer covers, those of the topmost layer first.</summary>
        public IEnumerable<Widget> ReachableWidgets => player.App.Viewport.ReachableLayers().SelectMany(Visible);

        /// <summary>Every text on show, without tags.</summary>
        public List<string> Texts => [.. player.Widgets.Select(TextOf).OfType<string>().Where(text => text.Length > 0)];

        public bool Sees(string text) => player.Texts.Exists(shown => shown.Contains(text, StringComparison.Ordinal));

        public void WaitToSee(string text, double seconds = 30) =>
            player.WaitUntil(() => player.Sees(text), seconds, $"\"{text}\"");

        /// <summary>The topmost widget on show with a name.</summary>
        public T Widget<T>(string name) where T : Widget =>
            player.Widgets.OfType<T>().FirstOrDefault(widget => widget.Name == name)
            ?? throw new PlayerStuckException(player, $"No {typeof(T).Name} '{name}' is shown.");

        public void Screenshot(string path)
        {
            using var image = player.App.Viewport.Capture();
            using var png = image.Encode();
            File.WriteAllBytes(path, png.ToArray());
        }
    }

    /// <summary>A widget and what is drawn in it, without the layers that hang under it.</summary>
    public static List<Widget> Visible(Widget root)
    {
        var found = new List<Widget>();
        Collect(root);
        return found;

        void Collect(Widget widget)
        {
            if (widget.Alpha <= 0 || widget.Scale.X == 0 || widget.Scale.Y == 0)
            {
                return;
            }

            found.Add(widget);
            foreach (var child in widget.Children)
            {
                if (child is Widget { Active: true } and not Layer)
                {
                    Collect((Widget)child);
                }
            }
        }
    }

    private static string? TextOf(Widget widget) => widget switch
    {
        Label label => label.ShownText,
        CurvedLabel label => label.Text,
        TextInput field => field.Text,
        _ => null,
    };
}
