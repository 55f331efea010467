namespace Velmar.Game;

/// <summary>Pages side by side that follow the pointer, with a dot for each. After the last comes the first.</summary>
internal class PageSwiper : SwipeArea
{
    private const float Dot = 10;

    private readonly Widget[] pages;
    private readonly Box[] pageIndicator;

    /// <summary>The page in view, counted from 0, with a fraction while the row moves.</summary>
    private float position;

    public PageSwiper(params Widget[] pages)
    {
        this.pages = pages;
        pageIndicator = [.. pages.Select(_ => new Box { Height = Dot, Radius = Corner.Full })];
        Children.Add(pages);
        Add(new Row(Space.Tiny).At(Engine.Anchor.Bottom, new Insets(Bottom: Space.Small)).With(pageIndicator));
        UpdatePageIndicators();
    }

    public float easing { get; init; } = 0.5f;

    /// <summary>Counted from 1.</summary>
    public int currentPage { get; private set; } = 1;

    /// <summary>Whether the first page stands beside the last, instead of the row winding back to it.</summary>
    protected bool Loops { get; init; }

    protected Ink DotColor { get; init; } = Palette.Action;

    public void Turn(int turn, float seconds)
    {
        var next = currentPage - 1 + turn;
        var page = (next + pages.Length) % pages.Length;
        var from = Loops ? position + page - next : position;
        currentPage = page + 1;
        UpdatePageIndicators();
        this.Animate(seconds, t => MoveRow(float.Lerp(from, page, t)), Ease.InOut, nameof(position));
    }

    protected void Rewind()
    {
        this.StopTweens();
        currentPage = 1;
        UpdatePageIndicators();
        MoveRow(0);
    }

    protected override void OnEnabled() => Rewind();

    protected override void Follow(float distance)
    {
        this.StopTweens();
        MoveRow(currentPage - 1 - (distance / Size.X));
    }

    protected override void Release(int turn) => Turn(turn, easing);

    private void MoveRow(float to)
    {
        position = to;
        foreach (var (index, page) in pages.Index())
        {
            var place = Loops ? float.Ieee754Remainder(index - to, pages.Length) : index - to;
            page.Offset = new Vector2(place * (Size.X + Space.Small), 0);
            page.Active = Math.Abs(place) < 1;
        }
    }

    private void UpdatePageIndicators()
    {
        foreach (var (index, dot) in pageIndicator.Index())
        {
            var current = index + 1 == currentPage;
            dot.Width = current ? Space.Large : Dot;
            dot.Fill = DotColor.Faded(current ? 1 : 0.4f);
        }
    }
}
