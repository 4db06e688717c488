using Platform.Skeletons;

namespace colvarra;

/// <summary>
/// A character on screen: its skeleton, what it plays, the parts that the child has painted, and a view that glides
/// from one area of the figure to another, as a camera would. The painted parts are put on a skin of the figure's own,
/// a copy of the character's unpainted one, so the character's shared data never changes.
/// </summary>
public sealed class changeVexilTextures : Component
{
    public const string UnpaintedSkin = "unpainted", PaintingSkin = "customSkin", AnimationSkin = "customSkinForAnim";

    readonly Dictionary<string, Texture> painted = [];
    readonly Dictionary<string, Texture> blanks = [];
    readonly Dictionary<string, string> partOfSlot;

    // The slots of the parts not painted yet, and of their ink, which show nothing.
    readonly HashSet<int> hidden = [];
    readonly Skin unpainted;
    readonly Bitmap ink;
    readonly Clock clock;
    Rect from, to;
    float glide = 1, glideSeconds;

    /// <param name="clock">Moves the figure and glides the view.</param>
    /// <param name="log">Writes the debug lines of the figure's movements.</param>
    public changeVexilTextures(CastMember member, Clock clock, Action<string> log, string skinName = PaintingSkin)
    {
        (Member, this.clock) = (member, clock);
        var data = member.Skeleton();
        unpainted = data.FindSkin(UnpaintedSkin) ?? data.Skins[0];
        Skeleton = new Skeleton(data) { Skin = unpainted.Copy(skinName) };
        Player = new SkeletonPlayer(Skeleton);
        partOfSlot = member.Sheet.Layers.ToDictionary(layer => layer.Slot, layer => layer.Part);
        ink = member.Picture("ink");
        from = to = member.Sheet.Bounds;
        Visual = new SkeletonVisual { Skeleton = Skeleton, PictureOf = PictureOf };
        // The moments of a movement are only written to the debug lines.
        Player.EventReached += (playback, moment) => log($"{member.Name} {playback.Movement.Name}: {moment.Name}");
    }

    /// <summary>A new picture of a part that shows over the old one within a circle, in the skeleton's units, as it grows.</summary>
    public sealed class Reveal(string part, Texture picture, Vector2 centre, float reach)
    {
        public string Part => part;

        /// <summary>How far it has grown: 0 shows nothing, 1 the whole part.</summary>
        public float Share { get; set; }

        internal void Draw(Painter painter, Mesh mesh, Ink ink)
        {
            var radius = reach * Share;
            if (radius <= 0) return;
            using var scope = painter.Save();
            painter.Clip(Rect.Around(centre, new Vector2(2 * radius)), radius);
            painter.Draw(mesh, picture, ink);
        }
    }

    /// <summary>
    /// A part as it was painted, fading out as the view leaves it. Where the figure goes on showing the part, the view
    /// fades into the picture that the part wears beneath it; where it no longer does, the part fades away, ink and all.
    /// </summary>
    public sealed class FadingView(string part, Texture view, bool stays)
    {
        public string Part => part;

        public Texture View => view;

        public bool Stays => stays;

        /// <summary>From 1, the part as painted, to 0, gone.</summary>
        public float Alpha { get; internal set; } = 1;
    }

    /// <summary>The part that fades out as the view leaves it, if any.</summary>
    public FadingView? Leaving
    {
        get => leaving;
        set
        {
            if (leaving is { Stays: false } gone) FadeSlots(gone.Part, 1);
            leaving = value;
            DrawsOverlays();
        }
    }

    FadingView? leaving;

    /// <summary>Fades the part that is left to the alpha.</summary>
    public void FadeLeaving(float alpha)
    {
        if (leaving is not { } fading) return;
        fading.Alpha = Math.Clamp(alpha, 0, 1);
        if (!fading.Stays) FadeSlots(fading.Part, fading.Alpha);
        Visual.Invalidate();
    }

    void FadeSlots(string part, float alpha)
    {
        foreach (var index in SlotIndicesOf(part))
        {
            var setup = Skeleton.Data.Slots[index].SetupColor;
            Skeleton.SetColor(index, setup.WithAlpha(setup.A * alpha));
        }
    }

    /// <summary>The reveal that shows over its part, if any.</summary>
    public Reveal? Revealing
    {
        get => revealing;
        set
        {
            revealing = value;
            DrawsOverlays();
        }
    }

    Reveal? revealing;

    /// <summary>A reveal or a part that fades is drawn over the figure's triangles only while there is one.</summary>
    void DrawsOverlays()
    {
        Visual.DrawOver = revealing is null && leaving is null ? null : DrawReveal;
        Visual.Invalidate();
    }

    public CastMember Member { get; }

    public Skeleton Skeleton { get; }

    public SkeletonPlayer Player { get; }

    public SkeletonVisual Visual { get; }

    /// <summary>The area of the figure, in the skeleton's units, that the view is gliding to.</summary>
    public Rect Focus => to;

    /// <summary>True once the view has come to rest on its focus.</summary>
    public bool IsSettled => glide >= 1;

    /// <summary>Makes an object that shows a character; it fills its parent.</summary>
    public static SceneObject Show(CastMember member, Clock clock, Action<string> log, out changeVexilTextures figure, string skinName = PaintingSkin)
    {
        figure = new changeVexilTextures(member, clock, log, skinName);
        return Area("Character " + member.Name).With(figure, figure.Visual);
    }

    /// <summary>Shows a painted picture on every slot of the part, in place of its blank one, and shows the part if it was hidden.</summary>
    public void Wear(string part, Texture picture)
    {
        painted[part] = picture;
        Show(part, true);
        Reimage(part, attachment => attachment.Reimaged(picture));
    }

    /// <summary>
    /// Shows the parts before the limit, in the paint order, each as it was painted or blank, and makes the others
    /// invisible, ink and all, where they stand.
    /// </summary>
    public void Apply(int Limit)
    {
        var order = Member.Sheet.PaintOrder;
        for (var i = 0; i < order.Length; i++)
        {
            var part = order[i];
            Show(part, i < Limit);
            if (painted.TryGetValue(part, out var picture) && i < Limit) Reimage(part, attachment => attachment.Reimaged(picture));
            else Reimage(part, attachment => attachment);
        }
    }

    /// <summary>Shows a part, ink and all, or makes it invisible.</summary>
    public void Show(string part, bool shown)
    {
        foreach (var index in SlotIndicesOf(part))
        {
            if (shown ? hidden.Remove(index) : hidden.Add(index)) Visual.Invalidate();
        }
    }

    /// <summary>
    /// Every slot that shows the part: its paint, its ink, and its paper, which keeps an unpainted part solid. A part worn
    /// twice, such as a second wheel, has a paper under each of its slots.
    /// </summary>
    IEnumerable<int> SlotIndicesOf(string part) => Member.Sheet.Layers.Where(layer => layer.Part == part)
        .SelectMany(layer => layer.InkSlots.Prepend(layer.Slot).Append($"{layer.Slot} paper"))
        .Select(Skeleton.Data.FindSlot).Where(index => index >= 0);

    public bool IsShown(string part) => Member.Sheet.SlotsOf(part).All(slot => !hidden.Contains(Skeleton.Data.FindSlot(slot)));

    /// <summary>
    /// Room kept clear at the object's edges, in its units, when the view frames its focus: the focus lies within the rest,
    /// and the figure shows on beyond it to the object's edges.
    /// </summary>
    public (float Left, float Bottom, float Right, float Top) Clearance { get; set; }

    Rect Framing
    {
        get
        {
            var (rect, (left, bottom, right, top)) = (Owner.Rect, Clearance);
            return new Rect(new Vector2(rect.X + left, rect.Y + bottom), Vector2.Max(Vector2.One, rect.Size - new Vector2(left + right, bottom + top)));
        }
    }

    /// <summary>Shows the part blank again.</summary>
    public void Forget(string part)
    {
        painted.Remove(part);
        Reimage(part, attachment => attachment);
    }

    /// <summary>
    /// Wears the very skin of another figure of the same character, painted parts and all, as the copies of a numbered
    /// character do; what this figure shows or hides in its slots stays its own.
    /// </summary>
    public void WearSkinOf(changeVexilTextures other)
    {
        Skeleton.Skin = other.Skeleton.Skin;
        foreach (var (part, picture) in other.painted) painted[part] = picture;
        Visual.ForgetMeshes();
    }

    /// <summary>Hides the number that a numbered character holds up, on a copy that stands beside it.</summary>
    public void removeNumber()
    {
        foreach (var slot in Member.Sheet.NumberSlots ?? [])
        {
            if (Skeleton.Data.FindSlot(slot) is >= 0 and var index) Skeleton.SetAttachment(index, null);
        }
    }

    void Reimage(string part, Func<Attachment, Attachment> reimaged)
    {
        foreach (var slot in Member.Sheet.SlotsOf(part))
        {
            var index = Skeleton.Data.FindSlot(slot);
            if (index < 0 || Skeleton.AttachmentNameOf(index) is not { } name || unpainted.Find(index, name) is not { } blank) continue;
            Skeleton.Skin.Set(reimaged(blank));
        }
        // The triangles of the attachments that the skin let go of are made again for those that it holds now.
        Visual.ForgetMeshes();
    }

    public bool IsWearing(string part) => painted.ContainsKey(part);

    /// <summary>Dresses the figure in the parts that the child painted on an earlier visit.</summary>
    public void AnimationSceneApply()
    {
        foreach (var part in Member.Sheet.PaintOrder)
        {
            if (PartFiles.ReadWorn(Member, part) is { } picture) Wear(part, picture);
        }
    }

    public void Play(string movement, bool loop)
    {
        if (Array.Find(Skeleton.Data.Animations, known => known.Name == movement) is { } found) Player.Play(found, loop);
    }

    /// <summary>Glides the view to frame the area; in no time, the figure is shown so at once.</summary>
    public void GlideTo(Rect area, float seconds)
    {
        (from, to, glide, glideSeconds) = (CurrentFocus(), area, seconds > 0 ? 0 : 1, seconds);
        if (seconds <= 0) PlaceView();
    }

    /// <summary>Where the figure stands, in the skeleton's units from where it stood at rest.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Shows the figure turned the other way about its middle.</summary>
    public bool Mirrored { get; set; }

    /// <summary>How far the figure is turned about its upright axis, in degrees: seen from the front it narrows by the turn's cosine.</summary>
    public float Turn { get; set; }

    /// <summary>The skeleton's units from the object's own space, as the figure is now shown.</summary>
    public Vector2 ToSkeleton(Vector2 local) =>
        Matrix3x2.Invert(Visual.View, out var inverse) ? Vector2.Transform(local, inverse) : local;

    /// <summary>The skeleton's units from the object's own space, as if the figure stood at rest where it started: a place on the stage.</summary>
    public Vector2 ToStage(Vector2 local) =>
        Matrix3x2.Invert(ViewOf(CurrentFocus(), Framing), out var inverse) ? Vector2.Transform(local, inverse) : local;

    protected override void EachFrame()
    {
        Player.Advance(clock.Delta);
        if (glide < 1) glide = MathF.Min(1, glide + clock.Delta / glideSeconds);
        PlaceView();
        // A reveal grows in every frame.
        if (Revealing is not null) Visual.Invalidate();
    }

    void PlaceView()
    {
        var centre = Member.Sheet.Centre;
        var across = (Mirrored ? -1 : 1) * MathF.Cos(Turn * MathF.PI / 180);
        var placing = Matrix3x2.CreateTranslation(-centre) * Matrix3x2.CreateScale(across, 1) * Matrix3x2.CreateTranslation(centre + Offset);
        Visual.View = placing * ViewOf(CurrentFocus(), Framing);
    }

    Rect CurrentFocus()
    {
        var share = Ease.InOutSine.At(glide);
        return new Rect(Vector2.Lerp(from.Min, to.Min, share), Vector2.Lerp(from.Size, to.Size, share));
    }

    static Matrix3x2 ViewOf(Rect focus, Rect rect)
    {
        var scale = MathF.Min(rect.Width / focus.Width, rect.Height / focus.Height);
        return Matrix3x2.CreateTranslation(-focus.Centre) * Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(rect.Centre);
    }

    void DrawReveal(Painter painter, Attachment attachment, Mesh mesh)
    {
        var part = partOfSlot.GetValueOrDefault(Skeleton.Data.Slots[attachment.Slot].Name);
        if (Revealing is { } reveal && part == reveal.Part) reveal.Draw(painter, mesh, Visual.DrawingColor);
        if (Leaving is { Stays: true, Alpha: > 0 } leaving && part == leaving.Part)
            painter.Draw(mesh, leaving.View, Visual.DrawingColor.WithAlpha(Visual.DrawingColor.A * leaving.Alpha));
    }

    /// <summary>The picture of an attachment that shows none of its own: its page, the ink or a part's blank.</summary>
    Texture? PictureOf(Attachment attachment)
    {
        if (hidden.Contains(attachment.Slot)) return null;
        var page = attachment.Region.Page;
        if (page == ink.Name) return ink;
        // Looked up once: a look-up by path, made for every part in every frame, would allocate for each.
        if (!blanks.TryGetValue(page, out var blank)) blanks[page] = blank = Member.Picture(page);
        return blank;
    }
}
