/*
 * Checks skeleton figures from bone arithmetic up to drawn pixels. The first half builds small
 * skeletons in code, poses or plays them and compares matrices, corners, attachments, colours and
 * events with values worked out by hand. The library tests read one stored JSON text and count the
 * reads. The last tests draw figures: they compare two ways of drawing the same skeleton through
 * TwoWays, or a faded figure with the ground and the full picture, within a small tolerance.
 * Skeletons and bitmaps there are shared, so an edit or a pose reaches both ways at once.
 */
using System.Text;
using Platform.Skeletons;

namespace Platform.Tests.Skeletons;

public sealed class SkeletonTests
{
    private static readonly AtlasRegion Region = new("page", 0, 0, 10, 10);

    /// <summary>A root bone, an arm on it at (2, 0) and a hand at (1, 0) on the arm; one slot on each of arm and hand.</summary>
    private static SkeletonData Arm(BoneData hand, params Movement[] movements)
    {
        // Slot 1 has two attachments in the skin: "hand", which it shows at setup, and "fist",
        // which tests switch to by name.
        var skin = new Skin(Skin.DefaultName, [Square(0, "arm"), Square(1, "hand"), Square(1, "fist")]);
        // Bones, slots and attachments refer to each other by index: root 0, arm 1, hand 2 for
        // bones, but arm 0 and hand 1 for slots. Reordering either list breaks the numbers used in
        // the tests.
        return new SkeletonData(
            [new BoneData("root", -1, Vector2.Zero), new BoneData("arm", 0, new Vector2(2, 0), Rotation: 90, ScaleX: 2, ScaleY: 2), hand],
            [new SlotData("arm", 1, "arm"), new SlotData("hand", 2, "hand", [255, 128, 0, 255])],
            [skin], movements);
    }

    /// <summary>
    /// The tint is opaque white, so that colours seen in the tests come from the slot alone.
    /// </summary>
    private static Attachment Square(int slot, string name) =>
        new(slot, name, Region, new RegionShape(Vector2.Zero, Vector2.One), [255, 255, 255, 255]);

    private static BoneData Hand(bool inheritRotation = true, bool inheritScale = true, float scaleX = 1) =>
        new("hand", 1, new Vector2(1, 0), ScaleX: scaleX, InheritRotation: inheritRotation, InheritScale: inheritScale);

    /// <summary>
    /// The small tolerance allows for rounding, as a quarter turn in floats doesn't give exact
    /// zeros.
    /// </summary>
    private static void Near(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    [Theory]
    // The arm is turned a quarter round and doubled: the hand's place rides with it, its axes take what it inherits.
    [InlineData(true, true, 1, 0, 2, -2, 0)]
    [InlineData(false, true, 1, 2, 0, 0, 2)]
    [InlineData(true, false, 1, 0, 1, -1, 0)]
    [InlineData(false, false, 1, 1, 0, 0, 1)]
    [InlineData(false, false, 3, 3, 0, 0, 1)]
    public void A_bone_takes_up_only_what_it_inherits_of_its_parent_and_keeps_its_stored_scale(
        bool inheritRotation, bool inheritScale, float scaleX, float xAxisX, float xAxisY, float yAxisX, float yAxisY)
    {
        var skeleton = new Skeleton(Arm(Hand(inheritRotation, inheritScale, scaleX)));
        var hand = skeleton.MatrixOf(2);

        // The arm's quarter turn and doubling take the hand's (1, 0) to (0, 2), and the arm's own
        // place adds (2, 0). This holds in every row, whatever the hand inherits.
        Near(new Vector2(2, 2), hand.Translation);
        // The first matrix row is where the x axis ends up: (1, 0) becomes (0, 2) with turn and
        // scale inherited, (2, 0) with scale alone. In the last row the bone's own scale of 3
        // stretches this axis and not the other.
        Near(new Vector2(xAxisX, xAxisY), new Vector2(hand.M11, hand.M12));
        Near(new Vector2(yAxisX, yAxisY), new Vector2(hand.M21, hand.M22));
    }

    [Fact]
    public void A_region_turns_about_its_centre_before_it_rides_on_its_bone()
    {
        var shape = new RegionShape(new Vector2(3, 0), new Vector2(2, 1), rotation: 90);
        // There are no slots here, so the 0 given to Place is the index of a bone.
        var bone = new SkeletonData([new BoneData("root", -1, new Vector2(10, 0))], [], [new Skin("s")], []);

        var corners = shape.Place(new Skeleton(bone), 0);

        // Width 2 now runs up and down: the lower left corner of the picture lies at the lower right.
        Near(new Vector2(13.5f, -1), corners[0]);
        // The order goes on with upper left, upper right and lower right. Upper left is (-1, 0.5)
        // from the centre, turns to (-0.5, -1), and with the centre at (10 + 3, 0) comes to (12.5,
        // -1).
        Near(new Vector2(12.5f, -1), corners[1]);
        Near(new Vector2(12.5f, 1), corners[2]);
        Near(new Vector2(13.5f, 1), corners[3]);
    }

    [Fact]
    public void A_vertex_follows_its_four_heaviest_bones_with_their_weights_as_given()
    {
        BoneWeight[] five = [new(1, 0.1f), new(2, 0.3f), new(3, 0.05f), new(4, 0.25f), new(5, 0.3f)];
        // One vertex and a triangle of no area are enough, since the test looks at where the
        // vertex is placed and draws nothing.
        var mesh = new MeshShape([Vector2.Zero], [Vector2.Zero], [0, 0, 0], [five]);

        // Bone 3, the lightest, is dropped and the rest are sorted by falling weight; bones 2 and
        // 5 tie at 0.3 and stay in the order given.
        Assert.Equal([new(2, 0.3f), new(5, 0.3f), new(4, 0.25f), new(1, 0.1f)], mesh.Weights![0]);

        // Bone 3 alone moves: the vertex does not follow it at all. Bone 2 moves: it follows by that weight alone.
        BoneData[] bones = [new("root", -1, Vector2.Zero), .. Enumerable.Range(1, 5).Select(i => new BoneData($"b{i}", 0, Vector2.Zero))];
        var skeleton = new Skeleton(new SkeletonData(bones, [], [new Skin("s")], []));
        var moved = new BonePose[bones.Length];
        for (var i = 0; i < moved.Length; i++) moved[i] = bones[i].RestPose;
        moved[3] = moved[3] with { Position = new Vector2(10, 0) };
        skeleton.Pose(moved);
        Near(Vector2.Zero, mesh.Place(skeleton, 0)[0]);
        // Bone 3 goes back to rest, so that the next result comes from bone 2 alone.
        moved[3] = bones[3].RestPose;
        moved[2] = moved[2] with { Position = new Vector2(10, 0) };
        skeleton.Pose(moved);
        // 10 times 0.3 is 3. The four kept weights sum to 0.95, and scaling them up to 1 would
        // give about 3.16 instead.
        Near(new Vector2(3, 0), mesh.Place(skeleton, 0)[0]);
    }

    [Fact]
    public void Slots_show_their_own_attachment_and_color_until_the_setup_pose_brings_back_the_stored_ones()
    {
        var skeleton = new Skeleton(Arm(Hand()));
        Assert.Equal(["arm", "hand"], skeleton.Attachments.Select(attachment => attachment.Name));
        Assert.Equal(new Rgba(255, 128, 0), skeleton.ColorOf(1));

        // Null empties the slot, and an empty slot is left out of Attachments: after the pose
        // below, "fist" is all that remains.
        skeleton.SetAttachment(0, null);
        skeleton.SetAttachment(1, "fist");
        skeleton.SetColor(1, Color.Black);
        // Moves the root and sets the other bones to rest. Posing touches bones and not slots, so
        // the attachments chosen above must still be there.
        skeleton.Pose([new BonePose(new Vector2(5, 5), 0, Vector2.One), .. skeleton.Data.Bones[1..].Select(bone => bone.RestPose)]);
        Assert.Equal(["fist"], skeleton.Attachments.Select(attachment => attachment.Name));

        skeleton.SetToSetupPose();
        Assert.Equal(["arm", "hand"], skeleton.Attachments.Select(attachment => attachment.Name));
        Assert.Equal(new Rgba(255, 128, 0), skeleton.ColorOf(1));
        // The setup pose resets the bones too: the root is back from (5, 5).
        Near(Vector2.Zero, skeleton.MatrixOf(0).Translation);
    }

    [Fact]
    public void A_movement_keys_slots_while_it_plays_and_leaves_them_at_their_setup_when_it_has_ended()
    {
        var fade = new SlotTimeline(1, [0, 1], Colors: [Color.White, Color.White.WithAlpha(0)], Attachments: ["hand", "fist"]);
        var skeleton = new Skeleton(Arm(Hand(), new Movement("wave", 1, [], [fade])));
        var player = new SkeletonPlayer(skeleton);
        player.Play(skeleton.Data.Animations[0], loop: false);

        player.Advance(0.5f);
        // Halfway between the keys the name is still that of the earlier key, while the colour is
        // blended: alpha goes from 1 to 0 and stands at 0.5.
        Assert.Equal("hand", skeleton.AttachmentNameOf(1));
        // Keyed colours multiply the slot's own.
        Assert.Equal(new Color(1, 128 / 255f, 0, 0.5f), skeleton.ColorOf(1));
        // The time is now 1.1, past the duration of 1. The movement no longer plays, but its last
        // key, "fist", still stands on the slot.
        player.Advance(0.6f);
        Assert.Null(player.Playing());
        Assert.Equal("fist", skeleton.AttachmentNameOf(1));

        // This movement has no keys for the slot, so the next step takes the slot back to its
        // stored attachment and colour.
        player.Play(new Movement("still", 1, []), loop: true);
        player.Advance(0.1f);
        Assert.Equal("hand", skeleton.AttachmentNameOf(1));
        Assert.Equal(new Rgba(255, 128, 0), skeleton.ColorOf(1));
    }

    [Theory]
    // Steps of a quarter second over a one-second round with moments at 0, 0.5 and 1.
    [InlineData(true, 0.25f, 8, "start mid end start mid end")]
    [InlineData(false, 0.25f, 8, "start mid end")]
    // One long step passes two rounds of a loop and tells of each of their moments.
    [InlineData(true, 2.1f, 1, "start mid end start mid end start")]
    public void A_player_tells_of_each_moment_once_in_every_round_that_it_passes(bool loop, float step, int steps, string heard)
    {
        MovementEvent[] moments = [new("start", 0), new("mid", 0.5f), new("end", 1)];
        var skeleton = new Skeleton(Arm(Hand(), new Movement("walk", 1, [], Events: moments)));
        var player = new SkeletonPlayer(skeleton);
        List<string> told = [];
        // Attached before Play, so that the moment at time 0 can't be missed.
        player.EventReached += (_, moment) => told.Add(moment.Name);
        player.Play(skeleton.Data.Animations[0], loop);

        // Eight quarter steps end at exactly 2: the second "end" is told, but not the "start" of a
        // third round. The single step of 2.1 goes beyond that point, which explains the extra
        // "start" in the last row. Without a loop, the four steps after the end tell nothing.
        for (var i = 0; i < steps; i++) player.Advance(step);

        Assert.Equal(heard, string.Join(' ', told));
    }

    [Fact]
    public void A_copied_skin_changes_alone_and_a_skin_lacking_an_attachment_borrows_it_from_the_default_skin()
    {
        var data = Arm(Hand());
        var copy = data.Skins[0].Copy("painted");
        // The `with` makes a changed attachment, and Set puts it in place of the one with the same
        // slot and name. The default skin keeps its own, as the next check shows.
        copy.Set(Square(1, "hand") with { Tint = [0, 0, 0, 255] });
        Assert.Equal(255, data.Skins[0].Find(1, "hand")!.Tint[0]);
        Assert.Equal(0, copy.Find(1, "hand")!.Tint[0]);

        var sparse = new Skin("sparse");
        // The attachments themselves are shared and not duplicated: AttachmentOf(1) below returns
        // the very object that `copy` holds.
        sparse.CopyFrom(copy);
        sparse.Remove(0, "arm");
        var skeleton = new Skeleton(data) { Skin = sparse };
        Assert.Same(data.Skins[0].Find(0, "arm"), skeleton.AttachmentOf(0));
        Assert.Same(copy.Find(1, "hand"), skeleton.AttachmentOf(1));

        // The skeleton still uses this skin, so emptying it takes effect without setting Skin
        // again, and slot 1 falls back to the default skin too.
        sparse.Clear();
        Assert.Equal(0, sparse.Count);
        Assert.Same(data.Skins[0].Find(1, "hand"), skeleton.AttachmentOf(1));
    }

    /// <summary>
    /// The hat bone leaves out scaleX and inheritScale on purpose, to show their defaults. Colours
    /// come in two forms, bytes from 0 to 255 for slots and tints, and fractions from 0 to 1 for
    /// keys. The first attachment key is null, which must be kept as a key.
    /// </summary>
    private const string StoredFile = """
        {
          "bones": [
            { "name": "root", "parent": -1, "position": { "x": 0, "y": 0 } },
            { "name": "hat", "parent": 0, "position": { "x": 0, "y": 4 }, "scaleY": 2, "inheritRotation": false }
          ],
          "slots": [ { "name": "hat", "bone": 1, "attachment": "hat", "color": [255, 255, 255, 128] } ],
          "skins": [ { "name": "default", "attachments": [ { "slot": 0, "name": "hat",
            "region": { "page": "hat", "x": 0, "y": 0, "width": 4, "height": 2 },
            "shape": { "kind": "region", "offset": { "x": 0, "y": 1 }, "size": { "x": 4, "y": 2 }, "rotation": 30 },
            "tint": [255, 255, 255, 255] } ] } ],
          "animations": [ { "name": "tip", "duration": 1, "timelines": [],
            "events": [ { "name": "doff", "time": 0.5 } ],
            "slotTimelines": [ { "slot": 0, "times": [0, 1], "attachments": [null, "hat"],
              "colors": [ { "r": 1, "g": 0.5, "b": 0, "a": 0.25 }, { "r": 1, "g": 1, "b": 1, "a": 1 } ] } ] } ]
        }
        """;

    /// <summary>A library whose every file is the stored one, counting its reads in the first cell.</summary>
    static SkeletonLibrary StoredLibrary(int[] reads) => new(_ =>
    {
        reads[0]++;
        return Encoding.UTF8.GetBytes(StoredFile);
    });

    [Fact]
    public void A_library_reads_a_file_once_and_reads_it_again_as_stored_when_told_to()
    {
        var reads = new int[1];
        var library = StoredLibrary(reads);
        var data = library["hat.json"];
        Assert.Same(data, library["hat.json"]);
        // Spoils the data that the library hands out. If Reload gave back the same skins, the
        // count of 1 below would be 0.
        data.Skins[0].Clear();

        var again = library.Reload("hat.json");

        Assert.Equal(2, reads[0]);
        Assert.NotSame(data, again);
        Assert.Equal(1, again.Skins[0].Count);
        var hat = again.Bones[1];
        // The file gives scaleY 2 and no inherited rotation; scaleX 1 and inherited scale are what
        // missing entries come to.
        Assert.Equal((1f, 2f, false, true), (hat.ScaleX, hat.ScaleY, hat.InheritRotation, hat.InheritScale));
        Assert.Equal(new Color(1, 1, 1, 128 / 255f), again.Slots[0].SetupColor);
        Assert.Equal(30, ((RegionShape)again.Skins[0].Find(0, "hat")!.Shape).Rotation);
        Assert.Equal([new MovementEvent("doff", 0.5f)], again.Animations[0].Events!);
        var keys = again.Animations[0].SlotTimelines![0];
        Assert.Equal(["(none)", "hat"], keys.Attachments!.Select(name => name ?? "(none)"));
        Assert.Equal(new Color(1, 0.5f, 0, 0.25f), keys.Colors![0]);
    }

    [Fact]
    public void A_file_read_ahead_is_read_once_and_one_cleared_meanwhile_is_read_again_as_stored()
    {
        var reads = new int[1];
        var library = StoredLibrary(reads);
        library.ReadAhead("hat.json");
        // The second request must not cause a second read, nor must the later one, made when the
        // data has already been taken.
        library.ReadAhead("hat.json");
        var data = library["hat.json"];
        Assert.Equal((1, 2), (reads[0], data.Bones.Length));
        library.ReadAhead("hat.json");
        Assert.Equal(1, reads[0]);

        // Changed, cleared while a new read ahead was still to be taken: the next figure gets the file as stored.
        data.Skins[0].Clear();
        library.Clear("hat.json");
        library.ReadAhead("hat.json");
        // Discards the second read before anyone took its result, so the lookup below has to make
        // the third.
        library.Clear("hat.json");
        var again = library["hat.json"];
        Assert.Equal(3, reads[0]);
        Assert.Equal(1, again.Skins[0].Count);
    }

    /// <summary>An opaque blue square on the root, and over part of it a red one of that opacity on the hand bone.</summary>
    private static (Bitmap Back, Bitmap Front, Skeleton Skeleton) SquareOverSquare(byte frontAlpha, float frontTurn)
    {
        var back = new Bitmap(new Int2(10, 10), new Rgba(0, 0, 255));
        var front = new Bitmap(new Int2(10, 10), new Rgba(255, 0, 0, frontAlpha));
        // The front square spans -1 to 7 by -2 to 6 before its turn and the back one -5 to 5 both
        // ways, so they overlap but neither covers the other. The front hangs on bone 1, so a pose
        // can move it alone.
        var skin = new Skin(Skin.DefaultName,
        [
            new Attachment(0, "back", Region, new RegionShape(Vector2.Zero, new Vector2(10)), [255, 255, 255, 255]),
            new Attachment(1, "front", Region, new RegionShape(new Vector2(3, 2), new Vector2(8), frontTurn), [255, 255, 255, 255]),
        ]);
        var data = new SkeletonData([new BoneData("root", -1, Vector2.Zero), new BoneData("hand", 0, Vector2.Zero)],
            [new SlotData("back", 0, "back"), new SlotData("front", 1, "front")], [skin], []);
        return (back, front, new Skeleton(data));
    }

    [Fact]
    public void A_kept_figure_looks_as_one_drawn_as_it_stands_after_its_pictures_are_edited_in_part_and_after_it_moves()
    {
        // A blue square on the arm, and over part of it a half-clear red one on the hand, turned a little.
        var (back, front, skeleton) = SquareOverSquare(frontAlpha: 128, frontTurn: 20);
        // Both figures share the skeleton and the bitmaps and differ in Kept alone, so any
        // difference in pixels is due to keeping.
        SkeletonVisual Figure(bool kept) => new()
        {
            Skeleton = skeleton,
            PictureOf = attachment => attachment.Slot == 0 ? back : front,
            Clipped = true,
            Kept = kept,
        };
        using var both = new TwoWays(Figure(kept: true), Figure(kept: false));
        // The clip's own edge may round either way.
        void AssertAlike(string when) => both.AssertAlike(when, PixelRect.Covering(both.Figure.WorldRect.Grown(-3)));

        static void Paint(Bitmap bitmap, PixelRect area, Rgba color)
        {
            // The returned pixels are those of the whole bitmap, hence the index from y times the
            // width. The fill stays within the area named to Edit, so no change goes unannounced.
            var pixels = bitmap.Edit(area);
            for (var y = area.Y; y < area.Top; y++) pixels.Slice(y * bitmap.Width + area.X, area.Width).Fill(color);
        }

        AssertAlike("at first");
        // Nothing has changed since the last check, so a kept figure must also look right without
        // any new cause to draw.
        AssertAlike("standing still");
        Paint(back, new PixelRect(1, 1, 3, 4), new Rgba(0, 255, 0));
        AssertAlike("after a block of the back was edited");
        Paint(front, new PixelRect(6, 0, 4, 2), new Rgba(255, 255, 0));
        AssertAlike("after the front's lower edge was edited");
        skeleton.Pose([new BonePose(Vector2.Zero, 0, Vector2.One), new BonePose(new Vector2(-2, 1), 45, Vector2.One)]);
        // One pose, two checks: the first falls on the frame of the movement, the second on a
        // figure at rest, and a kept figure has to match in both.
        AssertAlike("in the frame that the hand moved");
        AssertAlike("once it stood still again");
        Paint(back, new PixelRect(7, 6, 2, 2), new Rgba(255, 0, 255));
        AssertAlike("after the back was edited under the moved hand");
    }

    [Fact]
    public void A_kept_figure_fades_as_one_picture_whether_it_stands_or_moves_and_redraws_only_where_it_stands()
    {
        // An opaque blue square with a half-clear red one over part of it: faded layer by layer, the blue would show
        // through the red.
        var (back, front, skeleton) = SquareOverSquare(frontAlpha: 160, frontTurn: 0);
        var figure = new SkeletonVisual
        {
            Skeleton = skeleton,
            PictureOf = attachment => attachment.Slot == 0 ? back : front,
            Clipped = true,
            Kept = true,
        };
        // The window onto the figure is far larger than the figure.
        var holder = new SceneObject("Figure").Sized(600).CentredOn(Anchor.Centre).With(figure);
        using var app = Driver.Showing(() => new SceneObject("Canvas",
            new SceneObject("Ground").Sized(1280, 720).CentredOn(Anchor.Centre).With(new Picture { Color = Color.Hex(0x88CC66) }),
            holder).With(new UiCanvas()));
        // The view scales first and then shifts, which puts the skeleton's origin in the middle of
        // the window. It is set after launch, when the holder has its rectangle.
        figure.View = Matrix3x2.CreateScale(12) * Matrix3x2.CreateTranslation(holder.Rect.Centre);
        app.Damage = new DamageCheck();
        // Three frames let the figure come to rest at the new opacity before the picture is taken.
        Bitmap Shot(float alpha)
        {
            figure.Color = Color.White.WithAlpha(alpha);
            return app.Frames(3).Screenshot();
        }
        // At opacity 0 the picture shows the ground alone, at 1 the full figure over it; these are
        // the two ends for the halfway check.
        var (ground, whole) = (Shot(0), Shot(1));
        var shown = PixelRect.Covering(holder.WorldRect);
        var showing = 0;
        for (var y = shown.Y; y < shown.Top; y++)
            for (var x = shown.X; x < shown.Right; x++) showing += whole[x, y] != ground[x, y] ? 1 : 0;
        // Guards the checks below: if the figure were missing, ground and whole would be equal and
        // the halfway test would pass on nothing.
        Assert.True(showing > 5000, $"The figure covers {showing} pixels.");

        void AssertHalf(string when)
        {
            // Laid down as one picture at half its opacity over opaque ground, each pixel is halfway from the ground to it.
            var half = app.Screenshot();
            // Every third pixel each way is compared. `whole` is a captured variable, so it must
            // show the figure where it stands at the time of the call.
            for (var y = shown.Y; y < shown.Top; y += 3)
            {
                for (var x = shown.X; x < shown.Right; x += 3)
                {
                    var (p, g, w) = (half[x, y], ground[x, y], whole[x, y]);
                    // Ground (136, 204, 102) under plain blue (0, 0, 255) must give about (68,
                    // 102, 178). The sum of the three differences may reach 6, which leaves room
                    // for rounding.
                    Assert.True(Math.Abs(p.R - (g.R + w.R) / 2) + Math.Abs(p.G - (g.G + w.G) / 2) + Math.Abs(p.B - (g.B + w.B) / 2) <= 6,
                        $"{when}: at ({x}, {y}) {p}, between {g} and {w}");
                }
            }
        }

        figure.Color = Color.White.WithAlpha(0.5f);
        // Exactly one frame, because Redrawn is read next and has to tell of the fade alone.
        app.Frames(1);
        // 10 units at scale 12 times 1.5 is 180 a side, or 32,400 pixels. Redrawing the whole
        // window, 600 a side before any such factor, would go far beyond that limit.
        var figureArea = 10 * 12 * 1.5f * (10 * 12 * 1.5f);
        var redrawn = app.Runtime.Screen.Redrawn.Sum(block => (long)block.Width * block.Height);
        Assert.True(redrawn > 0 && redrawn < figureArea, $"{redrawn} pixels were drawn again for the fade.");
        AssertHalf("standing");
        skeleton.Pose([new BonePose(Vector2.Zero, 0, Vector2.One), new BonePose(new Vector2(-1, 1), 0, Vector2.One)]);
        app.Frames(1);
        // The front has moved, so the old full picture no longer serves and is taken again. The
        // ground is unaffected.
        whole = Shot(1);
        // A shift too small to see: a frame in which the figure moves as it fades.
        figure.Color = Color.White.WithAlpha(0.5f);
        skeleton.Pose([new BonePose(Vector2.Zero, 0, Vector2.One), new BonePose(new Vector2(-1, 1.0001f), 0, Vector2.One)]);
        // At scale 12 the shift comes to 0.0012 units, so the picture in `whole` is still a fair
        // measure for this frame.
        app.Frames(1);
        AssertHalf("in the frame that it moved");
    }

    [Fact]
    public void A_pair_on_the_same_triangles_is_laid_down_as_one_picture_that_looks_as_the_two_do_after_edits_and_changes()
    {
        // Paper and paint on one square, and a mark beside them on another square of the same bone, which is no pair.
        var paper = new Bitmap(new Int2(10, 10), new Rgba(240, 236, 246));
        // Starts fully clear, so the first comparison sees bare paper until the paint is edited.
        var paint = new Bitmap(new Int2(10, 10), new Rgba(0, 0, 0, 0));
        var mark = new Bitmap(new Int2(10, 10), new Rgba(30, 160, 60, 200));
        Attachment Square(int slot, string name, Vector2 at) =>
            new(slot, name, Region, new RegionShape(at, new Vector2(10)), [255, 255, 255, 255]);
        // Paper and paint have the same place and size and hang on the same bone, which makes them
        // the pair; the mark is shifted by (4, 3).
        var skin = new Skin(Skin.DefaultName,
            [Square(0, "paper", Vector2.Zero), Square(1, "paint", Vector2.Zero), Square(2, "mark", new Vector2(4, 3))]);
        var data = new SkeletonData([new BoneData("root", -1, Vector2.Zero)],
            [new SlotData("paper", 0, "paper"), new SlotData("paint", 0, "paint"), new SlotData("mark", 0, "mark")], [skin], []);
        var skeleton = new Skeleton(data);
        var pictures = new[] { paper, paint, mark };
        SkeletonVisual Figure(bool joins) => new() { Skeleton = skeleton, PictureOf = attachment => pictures[attachment.Slot], JoinsPairs = joins };
        var (joined, apart) = (Figure(joins: true), Figure(joins: false));
        using var both = new TwoWays(joined, apart);
        void AssertAlike(string when)
        {
            both.AssertAlike(when, PixelRect.Covering(both.Figure.WorldRect));
            // Without this count the comparison could pass with both figures drawing their
            // pictures apart. One is the number of pairs among the three slots.
            Assert.Equal(1, joined.JoinedLastTime);
        }

        AssertAlike("at first");
        var painted = paint.Edit(new PixelRect(2, 2, 5, 4));
        // Rows 2 to 5 and columns 2 to 6, just the area named to Edit; 10 is the width of the
        // bitmap.
        for (var y = 2; y < 6; y++) painted.Slice(y * 10 + 2, 5).Fill(new Rgba(220, 40, 40, 180));
        AssertAlike("after the paint was edited");
        // Colours one half of the pair, so the joined picture has to take each slot's own colour
        // into account.
        skeleton.SetColor(0, Color.Hex(0xFFE08A));
        AssertAlike("after the paper's colour changed");
        // An uneven scale along with the turn, so that the joined picture is sampled away from the
        // pixel grid.
        skeleton.Pose([new BonePose(new Vector2(1.5f, -1), 30, new Vector2(1, 1.2f))]);
        AssertAlike("once the bone moved");
        joined.Color = apart.Color = Color.White.WithAlpha(0.5f);
        AssertAlike("faded");
    }

    /// <summary>One figure drawn two ways, both on one object and shown in turn, so that they fall on the very same pixels.</summary>
    private sealed class TwoWays : IDisposable
    {
        private readonly Driver app;
        private readonly SkeletonVisual first, second;

        public TwoWays(SkeletonVisual first, SkeletonVisual second)
        {
            (this.first, this.second) = (first, second);
            var figure = Figure = new SceneObject("Figure").Sized(400).CentredOn(Anchor.Centre).With(first, second);
            app = Driver.Showing(() => new SceneObject("Canvas", figure).With(new UiCanvas()));
            // Set once the app runs, as it needs the centre of the laid-out rectangle. Both get
            // the same view; at scale 20 a square of 10 covers 200 of the window's 400.
            first.View = second.View = Matrix3x2.CreateScale(20) * Matrix3x2.CreateTranslation(figure.Rect.Centre);
        }

        public SceneObject Figure { get; }

        public void AssertAlike(string when, PixelRect area)
        {
            // Each shot runs a frame of its own, the first way before the second, so one call
            // moves the app on by two frames and leaves the second way enabled.
            var (one, other) = (Shot(first), Shot(second));
            for (var y = area.Y; y < area.Top; y++)
            {
                for (var x = area.X; x < area.Right; x++)
                {
                    var (p, q) = (one[x, y], other[x, y]);
                    // The differences of all four channels are added up, so 4 allows a rounding
                    // step of one in each.
                    Assert.True(Math.Abs(p.R - q.R) + Math.Abs(p.G - q.G) + Math.Abs(p.B - q.B) + Math.Abs(p.A - q.A) <= 4,
                        $"{when}: at ({x}, {y}) the one way shows {p} and the other {q}");
                }
            }
        }

        private Bitmap Shot(SkeletonVisual shown)
        {
            (first.Enabled, second.Enabled) = (shown == first, shown == second);
            // The switch above, and any edit or pose made before the call, shows up after a frame
            // has run.
            return app.Frames(1).Screenshot();
        }

        public void Dispose() => app.Dispose();
    }
}

