namespace Velmar.Game;

/// <summary>Covers a menu with a picture and a bar while the next scene loads.</summary>
internal sealed class LoadingOverlay : Panel
{
    private const float AlmostFull = 0.99f;

    private readonly Picture picture = new() { Height = Extent.ArtLarge };
    private readonly LoadingBar bar = new("");

    public LoadingOverlay() : base(Layers.Loading)
    {
        // The night city of the menus stays behind the bar, so that loading looks like the same place.
        Scrim.Fill = Palette.Night;
        Scrim.Add(new Picture(Art.Brand.Skyline) { Cover = true });
        Body.Add(new Column(Space.Large) { picture, bar }.Sized(Extent.DialogNarrow).Centered());
    }

    /// <summary>
    /// Fills the bar in the given time and then loads the scene. A load that is running is left alone.
    /// </summary>
    /// <param name="restSeconds">How long the bar stands almost full, at 99%, before the scene loads.</param>
    public void Load(string scene, Sprite art, string caption, float seconds, float restSeconds = 0)
    {
        if (!Open())
        {
            return;
        }

        picture.Sprite = art;
        bar.Caption.Text = caption;
        bar.Value = 0;
        this.Animate(seconds, t => bar.Value = AlmostFull * Ease.Out(t)).Then(() =>
        {
            bar.Value = AlmostFull;
            if (restSeconds > 0)
            {
                After(restSeconds, () => App.Scenes.Load(scene));
            }
            else
            {
                App.Scenes.Load(scene);
            }
        });
    }
}
