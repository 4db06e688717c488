using Platform.Spatial;

namespace Dabrimo.Pro.Controllers;

/// <summary>
/// A sitting teddy bear to paint, made of rounded pieces. Every paintable piece has a rectangle of the page of its own,
/// which is its region, so paint stays on the piece where a line begins. Eyes and nose are ink and take no paint.
/// </summary>
public sealed class TeddyModel
{
    /// <summary>The page's identity, under which the child's work is kept.</summary>
    public const string PagePath = "Models/Teddy";

    public static readonly Int2 PageSize = new(1024, 768);

    // Centre, half sizes, turn in degrees about x, y and z, and the rectangle on the page in pixels from the lower left.
    static readonly Part[] Paintable =
    [
        new("Head", new(0, 1.25f, 0.05f), new(0.95f, 0.85f, 0.85f), default, new(0, 0, 512, 256)),
        new("Body", new(0, -0.35f, 0), new(0.95f, 1.1f, 0.8f), default, new(512, 0, 512, 256)),
        new("Tummy", new(0, -0.45f, 0.55f), new(0.62f, 0.72f, 0.3f), default, new(0, 256, 512, 256)),
        new("Left Arm", new(-1.0f, -0.15f, 0.2f), new(0.3f, 0.62f, 0.3f), new(-15, 0, -35), new(512, 256, 256, 128)),
        new("Right Arm", new(1.0f, -0.15f, 0.2f), new(0.3f, 0.62f, 0.3f), new(-15, 0, 35), new(768, 256, 256, 128)),
        new("Left Leg", new(-0.55f, -1.25f, 0.55f), new(0.38f, 0.6f, 0.38f), new(90, 0, 0), new(512, 384, 256, 128)),
        new("Right Leg", new(0.55f, -1.25f, 0.55f), new(0.38f, 0.6f, 0.38f), new(90, 0, 0), new(768, 384, 256, 128)),
        new("Left Ear", new(-0.72f, 1.95f, 0), new(0.32f, 0.3f, 0.16f), default, new(0, 512, 256, 128)),
        new("Right Ear", new(0.72f, 1.95f, 0), new(0.32f, 0.3f, 0.16f), default, new(256, 512, 256, 128)),
        new("Muzzle", new(0, 1.0f, 0.75f), new(0.42f, 0.32f, 0.3f), default, new(512, 512, 256, 128)),
        new("Left Pad", new(-0.55f, -1.25f, 1.13f), new(0.3f, 0.3f, 0.08f), default, new(768, 512, 128, 128)),
        new("Right Pad", new(0.55f, -1.25f, 1.13f), new(0.3f, 0.3f, 0.08f), default, new(896, 512, 128, 128)),
        new("Left Inner Ear", new(-0.72f, 1.93f, 0.12f), new(0.2f, 0.18f, 0.08f), default, new(0, 640, 256, 128)),
        new("Right Inner Ear", new(0.72f, 1.93f, 0.12f), new(0.2f, 0.18f, 0.08f), default, new(256, 640, 256, 128)),
    ];

    static readonly Part[] Ink =
    [
        new("Left Eye", new(-0.33f, 1.45f, 0.8f), new(0.09f, 0.11f, 0.07f), default, default),
        new("Right Eye", new(0.33f, 1.45f, 0.8f), new(0.09f, 0.11f, 0.07f), default, default),
        new("Nose", new(0, 1.12f, 1.03f), new(0.15f, 0.1f, 0.08f), default, default),
    ];

    /// <summary>The page rectangle that no piece wears.</summary>
    static readonly PixelRect Spare = new(512, 640, 512, 128);

    public TeddyModel()
    {
        Root = new Node3 { Name = "Teddy" };
        Skin = new SolidBody(Build(Paintable)) { Name = "Teddy Skin", Parent = Root };
        Features = new SolidBody(Build(Ink)) { Name = "Teddy Eyes And Nose", Parent = Root, Underneath = Palette.Ink };
        Regions = RegionMap();
    }

    /// <summary>Turns the whole bear.</summary>
    public Node3 Root { get; }

    /// <summary>Wears the page.</summary>
    public SolidBody Skin { get; }

    public SolidBody Features { get; }

    /// <summary>One colour for each piece's rectangle.</summary>
    public Bitmap Regions { get; }

    /// <summary>The middle of the tummy's front, in the bear's space, where the pen writes.</summary>
    public static Vector3 TummyFront => Paintable[2].Centre + new Vector3(0, 0, Paintable[2].Radii.Z);

    public static IReadOnlyList<string> PieceNames => [.. Paintable.Select(part => part.Name)];

    /// <summary>The rectangle of the page that a paintable piece wears.</summary>
    public static PixelRect PageArea(string piece) => Paintable.Single(part => part.Name == piece).Page;

    /// <summary>The region colour of a paintable piece.</summary>
    public static Rgba RegionColor(int piece) => new((byte)(40 + piece * 14), (byte)(220 - piece * 11), (byte)(90 + piece * 9));

    static SolidMesh Build(Part[] parts)
    {
        var builder = new SolidMeshBuilder();
        foreach (var part in parts)
        {
            var turn = part.Turn * (MathF.PI / 180);
            var uv = new Rect(part.Page.X / (float)PageSize.X, part.Page.Y / (float)PageSize.Y,
                part.Page.Width / (float)PageSize.X, part.Page.Height / (float)PageSize.Y);
            var small = part.Radii.Length() < 0.5f;
            builder.AddEllipsoid(part.Centre, part.Radii, uv, Quaternion.CreateFromYawPitchRoll(turn.Y, turn.X, turn.Z),
                small ? 20 : 40, small ? 12 : 22);
        }
        return builder.Build();
    }

    static Bitmap RegionMap()
    {
        var map = new Bitmap(PageSize, new Rgba(250, 250, 250)) { Name = PagePath, Smooth = false };
        for (var piece = 0; piece < Paintable.Length; piece++) Fill(map.Edit(), Paintable[piece].Page, RegionColor(piece));
        Fill(map.Edit(), Spare, new Rgba(250, 250, 250));
        return map;

        static void Fill(Span<Rgba> pixels, PixelRect area, Rgba color)
        {
            for (var y = area.Y; y < area.Top; y++) pixels.Slice(y * PageSize.X + area.X, area.Width).Fill(color);
        }
    }

    readonly record struct Part(string Name, Vector3 Centre, Vector3 Radii, Vector3 Turn, PixelRect Page);
}
