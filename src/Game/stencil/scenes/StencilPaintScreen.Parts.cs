namespace StencilGame;

// The smaller pieces of the stencil screen.
public static partial class StencilPaintScreen
{
    /// <summary>A sheet waiting its turn, with its step number in a corner.</summary>
    static SceneObject Sheet() => Area("Sheet",
            new SceneObject("Number", new SceneObject("Digits").Filling().With(new Label("1", Assets.DisplayFont, 120) { OutlineWidth = 14, OutlineColor = Palette.Stencil.Lip }))
                .Sized(220).Pinned(Anchor.TopLeft, 40, -40).With(new Plate(Palette.Stencil) { Corner = Plate.Round, Rim = 16 }, new Group()))
        .With(new Picture { Fit = PictureFit.Stretch })
        .Inactive();

    /// <summary>A hand that presses on the picture: spray here.</summary>
    static SceneObject SprayHint() => PointingHand(190).CentredOn(new Vector2(0.55f, 0.45f)).Inactive();

    /// <summary>
    /// A hand that sweeps across the picture behind a trail of arrows: turn the page. Unlike the pressing hand of the
    /// spray hint, it shows the way to go.
    /// </summary>
    static SceneObject TurnHint() => new SceneObject("Turn Hint",
            PointingHandWithWay(side: -1, size: 190).With(new Sway { Move = new Vector2(220, 0), Turn = 8, Period = 1.6f }))
        .CentredOn(new Vector2(0.45f, 0.4f))
        .Inactive();

    static SceneObject PaletteButton(int place, out Picture texture)
    {
        texture = new Picture { Fit = PictureFit.Cover };
        var face = Area("Face", Area("Texture").Inset(7).With(texture, new Clip(SwatchSize)))
            .With(new Plate(new Hue(Color.White, Palette.Stencil.Lip)) { Corner = Plate.Round, Rim = 0 });
        var ring = Area("Chosen").Inset(-ChosenRing).With(new Plate(Palette.Stencil) { Corner = Plate.Round, Rim = 0 }).Inactive();
        return Pressable($"Pattern {place + 1}", face).Sized(SwatchSize)
            .Setting(button => button.Add(ring).Index = 0)
            .With(new StencilColorButton { TextureImg = texture, Ring = ring });
    }

    static SceneObject StepCounter(Label part, Label total) =>
        Row(6,
                new SceneObject("Step").Sized(70, 80).With(part),
                new SceneObject("Slash").Sized(30, 80).With(new Label("/", Assets.DisplayFont, 48) { OutlineWidth = 6, OutlineColor = Palette.Stencil.Lip }),
                new SceneObject("Steps").Sized(70, 80).With(total))
            .Named("Step Counter").Sized(190, 90).Setting(row => row.Box.Share = 0);

    /// <summary>The bottle, whose object is where its paint lands, and its home in the lower right corner.</summary>
    static (SceneObject Bottle, SceneObject Home, Particles Mist) Bottle(out IReadOnlyList<Visual> parts, out Rect canBox)
    {
        var can = new SprayCan { Color = Palette.Stencil.Face };
        // Held upright, the can sprays sideways from its top: the paint lands just left of the nozzle.
        var nozzle = new Vector2(BottleWidth * 0.4f, BottleHeight * 0.2f);
        var jet = new SprayJet { Nozzle = nozzle, Color = Palette.Stencil.Face };
        var mist = new Particles
        {
            Textures = [Assets.Bitmap("Brushes/Soft")],
            Rate = 40,
            Life = (0.2f, 0.45f),
            Size = (14, 34),
            Speed = (60, 160),
            Direction = (200, 250),
            Drag = 2,
        };
        parts = [can, jet];
        canBox = new Rect(nozzle.X - BottleWidth * 0.22f, nozzle.Y - BottleHeight * 0.9f, BottleWidth, BottleHeight);
        var bottle = new SceneObject("Bottle",
                new SceneObject("Jet").With(jet).Inactive(),
                new SceneObject("Mist").At(nozzle.X, nozzle.Y).With(mist),
                new SceneObject("Can").Sized(BottleWidth, BottleHeight).Setting(o => o.Box.Pivot = Vector2.Zero)
                    .At(canBox.X, canBox.Y).With(can))
            .CentredOn(Anchor.Centre);
        var home = new SceneObject("Bottle Home").CentredOn(Anchor.BottomRight, -BottleWidth * 1.3f, BottleHeight * 0.72f);
        return (bottle, home, mist);
    }
}
