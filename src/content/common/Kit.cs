namespace Spindrift.Content.Common;

/// <summary>The pieces that every template is made of. A widget stands for its node wherever a node is wanted.</summary>
public static partial class Kit
{
    public static Node Group(string name, params IEnumerable<Node> children) => new Node(name).With(children);

    /// <summary>A group that spans its parent.</summary>
    public static Node Page(string name, params IEnumerable<Node> children) => Group(name, children).Stretch();

    public static Node Row(string name, float spacing, params IEnumerable<Node> children) =>
        Group(name, children).With(new RowLayout { Spacing = spacing });

    /// <summary>A shipped picture. A template that names a missing one is broken, so this throws.</summary>
    public static Sprite Sprite(string path) =>
        Resources.LoadSprite(path) ?? throw new FileNotFoundException($"No picture {path}");

    /// <summary>A picture at its natural size, or undistorted at the given width.</summary>
    public static Image Picture(string name, string path, float? width = null)
    {
        var sprite = Sprite(path);
        var size = sprite.Size * (width / sprite.Size.X ?? 1);
        return new Node(name).Sized(size.X, size.Y).Add(new Image { Sprite = sprite, PreserveAspect = true });
    }

    /// <summary>A picture stretched to a size; one with borders keeps its corners.</summary>
    public static Image Panel(string name, string path, float width, float height) =>
        new Node(name).Sized(width, height).Add(new Image { Sprite = Sprite(path) });

    /// <summary>An opaque picture behind a whole page, which stops touches from reaching the pages below.</summary>
    public static Image Backdrop(string path, string name = "Background") =>
        Page(name).Add(new Image { Sprite = Sprite(path), IsOpaque = true, TakesPointer = true });

    /// <summary>A label in a box of one line, which its text shrinks to fit. Size it anew for more lines.</summary>
    public static Label Text(string name, string text, TextStyle style, float width = 1000) =>
        new Node(name).Sized(width, style.Size * 1.3f).Add(new Label
        {
            Text = text,
            FontSize = style.Size,
            MinFontSize = Math.Min(style.Size, TextStyle.Smallest),
            Color = style.Color,
            Outline = style.Outline,
            Align = style.Align,
            Wrap = style.Wrap,
        });

    /// <summary>A label for sprite tags over the sheet of golden digits, in which index 10 is the comma.</summary>
    public static Label Digits(string name, float size, float width)
    {
        const float Advance = 0.82f;
        var label = Text(name, "", TextStyle.OnArt(size, Palette.Gold), width);
        label.Sheet = Resources.LoadSprites("UI/Common/digits");
        label.SpriteAdvance = Advance;
        return label;
    }

    /// <summary>A round portrait in a gold ring. The image is the one to load an avatar into.</summary>
    public static (Node Frame, Image Portrait) Avatar(string name, float diameter)
    {
        float inner = diameter * 0.84f;
        var portrait = Panel("Avatar", "UI/Common/defaultAvatar", inner, inner).Also(new Mask { CornerRadius = inner / 2 });
        return (Group(name, portrait, Picture("Ring", "UI/Kit/avatar_ring", diameter)).Sized(diameter, diameter), portrait);
    }

    /// <summary>A dark capsule to set counters and captions on.</summary>
    public static Image Pill(string name, float width, float height = 80) => Panel(name, "UI/Kit/pill", width, height);

    /// <summary>A sunken track with a fill that runs from the left.</summary>
    public static (Image Track, Image Fill) Bar(string name, Tone tone, float width, float height = 56)
    {
        var fill = Panel("Fill", $"UI/Kit/bar_fill_{Name(tone)}", width - 12, height - 12);
        return (Panel(name, "UI/Kit/bar_track", width, height).With(fill), fill);
    }

    private static string Name(Tone tone) => tone.ToString().ToLowerInvariant();
}
