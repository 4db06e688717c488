/*
 * Checks casting rays at solid bodies and drawing them into pixel arrays. The first tests ask a
 * camera, body, space or node for one answer and compare it with numbers that follow from a ball
 * of radius one. The drawing tests render a space, change something, let the same renderer update
 * its old pixels, and compare these with what a new renderer draws from nothing. That order
 * matters, as Reshade and RedrawMoved build on the picture left by the renderer's last Render. The
 * last test runs a view inside an app and watches when it draws coarsely.
 */
using Platform.Spatial;

namespace Platform.Tests.Spatial;

public sealed class SpatialTests
{
    const float Near = 0.001f;

    /// <summary>
    /// Makes a ball of radius one about the origin, so a ray starting 5 from the centre meets it
    /// after 4. A uvArea equal to the default Rect becomes the whole texture, 0 to 1 both ways.
    /// </summary>
    static SolidMesh Ball(Rect uvArea = default) =>
        Built(b => b.AddEllipsoid(Vector3.Zero, Vector3.One, uvArea == default ? new Rect(0, 0, 1, 1) : uvArea, around: 64, up: 32));

    static SolidMesh Built(Action<SolidMeshBuilder> shape)
    {
        var builder = new SolidMeshBuilder();
        shape(builder);
        return builder.Build();
    }

    static PerspectiveCamera CameraAt(Vector3 position) => new() { Position = position, FieldOfView = 60 };

    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.1f, 0.9f)]
    [InlineData(0.8f, 0.25f)]
    public void A_point_on_the_ray_through_a_place_of_the_view_appears_at_that_place(float x, float y)
    {
        // FractionOf has to undo RayThrough, so both get the same aspect of 16 to 9. The camera is
        // moved and turned so that its place and angles take part in both.
        var camera = CameraAt(new Vector3(1, 2, 6));
        camera.Angles = new Vector3(20, 30, 0);
        var ray = camera.RayThrough(new Vector2(x, y), 16f / 9);

        var seen = camera.FractionOf(ray.PointAt(4), 16f / 9);

        Assert.NotNull(seen);
        Assert.Equal(x, seen.Value.X, Near * 10);
        Assert.Equal(y, seen.Value.Y, Near * 10);
        // The point 4 behind the camera lies on the same line and would project to the same place,
        // so it must give null rather than a fraction.
        Assert.Null(camera.FractionOf(ray.PointAt(-4), 16f / 9));
    }

    [Theory]
    // Straight on, the front of the ball is the middle of its texture; its right side is three quarters round.
    [InlineData(0, 0, 5, 0, 0, -1, 0.5f, 0.5f, 0, 0, 1)]
    [InlineData(5, 0, 0, -1, 0, 0, 0.75f, 0.5f, 1, 0, 0)]
    [InlineData(-5, 0, 0, 1, 0, 0, 0.25f, 0.5f, -1, 0, 0)]
    public void A_ray_reports_the_point_normal_and_texture_place_where_it_meets_a_ball(
        float ox, float oy, float oz, float dx, float dy, float dz, float u, float v, float nx, float ny, float nz)
    {
        var body = new SolidBody(Ball());

        Assert.True(body.Raycast(new Ray3(new Vector3(ox, oy, oz), new Vector3(dx, dy, dz)), out var hit));

        // From 5 away to a surface at radius 1 leaves 4. The tolerance leaves room for a mesh of
        // 64 by 32 steps, which only comes near a true sphere.
        Assert.Equal(4, hit.Distance, 0.01f);
        Assert.Equal(u, hit.Uv.X, 0.01f);
        Assert.Equal(v, hit.Uv.Y, 0.01f);
        Assert.True(Vector3.Distance(new Vector3(nx, ny, nz), hit.Normal) < 0.02f, $"{hit.Normal}");
    }

    [Fact]
    public void A_space_finds_the_nearest_body_that_catches_rays_in_its_place_size_and_turn()
    {
        // Without the holder, the long axis would point at the ray and the front would stand at z
        // 2, a distance of 8. With its move alone the front is at z 0, a distance of 10; with the
        // turn too it is at z -1, hence 11.
        var holder = new Node3 { Position = new Vector3(0, 0, -2), Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2) };
        var far = new SolidBody(Ball()) { Name = "far", Parent = holder, Scale = new Vector3(1, 1, 2) };
        // This ball and the hidden one stand nearer, with fronts at z 4 and z 3, so a hit on
        // either would come after 6 or 7 instead of 11.
        var glass = new SolidBody(Ball()) { Name = "glass", Position = new Vector3(0, 0, 3), CatchesRays = false };
        var hidden = new SolidBody(Ball()) { Name = "hidden", Position = new Vector3(0, 0, 2), Visible = false };
        var space = new Space { Bodies = { glass, far, hidden } };

        Assert.True(space.Raycast(new Ray3(new Vector3(0, 0, 10), -Vector3.UnitZ), out var hit));

        // Turned a quarter about up, the ball's long axis lies along x; its side faces the ray, a unit from its centre.
        Assert.Equal("far", hit.Body.Name);
        Assert.Equal(11, hit.Distance, 0.01f);
        Assert.True(Vector3.Distance(new Vector3(0, 0, -1), hit.Point) < 0.01f, $"{hit.Point}");
        // At height 3 the ray passes over the ball, which reaches up to 1. A direction of length
        // zero leads nowhere and counts as a miss.
        Assert.False(space.Raycast(new Ray3(new Vector3(0, 3, 10), -Vector3.UnitZ), out _));
        Assert.False(space.Raycast(new Ray3(new Vector3(0, 0, 10), Vector3.Zero), out _));
    }

    /// <summary>
    /// The second case turns a direction onto its opposite, where the cross product is zero and
    /// gives no axis to turn about. In the third the target has length 5 and only its direction
    /// counts, so (1, 0, 0) must land on (0, 0.6, 0.8).
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 0, 0, -1)]
    [InlineData(0, 1, 0, 0, -1, 0)]
    [InlineData(1, 0, 0, 0, 3, 4)]
    public void A_turn_between_two_directions_takes_the_first_onto_the_second(float ax, float ay, float az, float bx, float by, float bz)
    {
        var (from, to) = (new Vector3(ax, ay, az), new Vector3(bx, by, bz));

        var turned = Vector3.Transform(from, Node3.TurnBetween(from, to));

        Assert.True(Vector3.Distance(Vector3.Normalize(to), turned) < 0.001f, $"{turned}");
    }

    [Fact]
    public void The_picture_shows_the_nearest_surface_in_its_texture_with_an_outline_and_clear_around()
    {
        using var app = Driver.Showing(() => new SceneObject("Empty"));
        // Left half of the texture red, right half blue: seen from the front, the ball's left shows red.
        var texture = new Bitmap(new Int2(2, 1), [new Rgba(255, 0, 0), new Rgba(0, 0, 255)]);
        var ball = new SolidBody(Ball()) { Texture = new BitmapSurface(texture) };
        // Larger and farther back, this ball shows as a ring around the small one. It has no
        // texture, so its Underneath colour is what the picture shows.
        var plainBall = new SolidBody(Ball()) { Position = new Vector3(0, 0, -3), Scale = new Vector3(3), Underneath = Color.White };
        var space = new Space { Bodies = { plainBall, ball }, Ambient = 1 };
        var size = new Int2(80, 60);
        var pixels = new Rgba[size.X * size.Y];

        new SpaceRenderer { OutlineColor = Color.Black, OutlineWidth = 1 }.Render(space, CameraAt(new Vector3(0, 0, 5)), pixels, size);
        // Turns fractions of the view into an index of rows laid end to end: (0.5, 0.78) is column
        // 40 of row 46, so 46 * 80 + 40 = 3720. Both fractions must stay below 1, or the index
        // falls in the next row or past the end.
        Rgba At(float x, float y) => pixels[(int)(y * size.Y) * size.X + (int)(x * size.X)];

        Assert.Equal(new Rgba(255, 0, 0), At(0.45f, 0.5f));
        Assert.Equal(new Rgba(0, 0, 255), At(0.55f, 0.5f));
        Assert.Equal(Rgba.White, At(0.5f, 0.78f));
        Assert.Equal(Rgba.Clear, At(0.02f, 0.02f));
        // Along the middle row, going out from the small ball, the ink line comes before the big ball behind it.
        var row = Enumerable.Range(size.X / 2, size.X / 2).Select(x => pixels[size.Y / 2 * size.X + x]).ToArray();
        // FindIndex gives -1 when no pixel is pure black; asking for more than 1 catches that and
        // keeps edge - 2 inside the row.
        var edge = Array.FindIndex(row, pixel => pixel == new Rgba(0, 0, 0));
        Assert.True(edge > 1 && row[edge - 2] == new Rgba(0, 0, 255) && row[edge + 2] == Rgba.White, string.Join(" ", row));
        // The pixels beside the ink take a share of it, so that the line's steps are softened.
        Assert.True(row[edge - 1].B is > 0 and < 255 && row[edge + 1].R is > 0 and < 255, string.Join(" ", row));
        Assert.Contains(pixels, pixel => pixel is { A: > 0 and < 255 });
    }

    [Fact]
    public void New_paint_laid_over_the_last_picture_matches_a_picture_drawn_afresh()
    {
        using var app = Driver.Showing(() => new SceneObject("Empty"));
        var texture = new Bitmap(new Int2(16, 8), new Rgba(255, 255, 255));
        var surface = new BitmapSurface(texture);
        var space = new Space { Bodies = { new SolidBody(Ball()) { Texture = surface } } };
        var (camera, size) = (CameraAt(new Vector3(0, 0, 5)), new Int2(90, 60));
        var (laid, fresh) = (new Rgba[size.X * size.Y], new Rgba[size.X * size.Y]);
        var renderer = new SpaceRenderer();
        renderer.Render(space, camera, laid, size);

        texture.Edit().Fill(new Rgba(200, 30, 90));
        surface.Version++;
        renderer.Reshade(space, laid, size);
        new SpaceRenderer().Render(space, camera, fresh, size);

        Assert.Equal(fresh, laid);
        // Guards against two pictures that agree because neither took the paint: 200 is more than
        // 3 * 30, while white and clear pixels do not pass.
        Assert.Contains(laid, pixel => pixel.R > pixel.G * 3);
        // Reshade reuses what Render kept for 90 by 60 pixels, so another size is refused.
        Assert.Throws<InvalidOperationException>(() => renderer.Reshade(space, laid, new Int2(30, 20)));
    }

    [Fact]
    public void A_small_body_moved_alone_is_drawn_again_only_around_it_and_as_a_picture_drawn_afresh()
    {
        using var app = Driver.Showing(() => new SceneObject("Empty"));
        var texture = new Bitmap(new Int2(2, 1), [new Rgba(255, 0, 0), new Rgba(0, 0, 255)]);
        var big = new SolidBody(Ball()) { Texture = new BitmapSurface(texture) };
        var small = new SolidBody(Ball()) { Position = new Vector3(1.1f, 0.3f, 1), Scale = new Vector3(0.2f), Underneath = Color.Hex(0xFFCC00) };
        var hidden = new SolidBody(Ball()) { Position = new Vector3(-1, -0.5f, 1.2f), Scale = new Vector3(0.15f), Visible = false };
        var space = new Space { Bodies = { big, small, hidden } };
        var (camera, size) = (CameraAt(new Vector3(0, 0, 5)), new Int2(160, 100));
        var (kept, fresh) = (new Rgba[size.X * size.Y], new Rgba[size.X * size.Y]);
        var renderer = new SpaceRenderer { OutlineWidth = 2 };
        renderer.Render(space, camera, kept, size);

        // Moved across the big ball's edge, partly over it and partly over clear; then one shown and the other hidden.
        foreach (var step in (Action[])[() => small.Position += new Vector3(0.25f, -0.2f, 0), () => (small.Visible, hidden.Visible) = (false, true)])
        {
            // The steps build on each other: kept still holds the result of the step before, so an
            // error left by the first would carry into the second.
            step();
            var changed = renderer.RedrawMoved(space, camera, kept, size, null, size.X * size.Y / 4);
            new SpaceRenderer { OutlineWidth = 2 }.Render(space, camera, fresh, size);

            Assert.NotNull(changed);
            // The limit is a quarter of 160 * 100, so 4000 pixels; the area returned must stay
            // within it and not be empty.
            Assert.InRange(changed.Value.Width * changed.Value.Height, 1, size.X * size.Y / 4);
            Assert.Equal(fresh, kept);
        }

        // The camera moving, or a move over more than the limit, needs the picture drawn whole.
        small.Visible = true;
        Assert.Null(renderer.RedrawMoved(space, camera, kept, size, null, 10));
        camera.Position += new Vector3(0.1f, 0, 0);
        // The limit is now the whole picture, so null comes from the camera's move and not from
        // the size of the area.
        Assert.Null(renderer.RedrawMoved(space, camera, kept, size, null, size.X * size.Y));
    }

    [Fact]
    public void New_paint_is_laid_over_the_picture_only_where_it_shows()
    {
        using var app = Driver.Showing(() => new SceneObject("Empty"));
        var texture = new Bitmap(new Int2(16, 8), new Rgba(255, 255, 255));
        var surface = new BitmapSurface(texture);
        var space = new Space { Bodies = { new SolidBody(Ball()) { Texture = surface }, new SolidBody(Ball()) { Position = new Vector3(1.5f, 0, -1) } } };
        var (camera, size) = (CameraAt(new Vector3(0, 0, 5)), new Int2(90, 60));
        var (laid, fresh) = (new Rgba[size.X * size.Y], new Rgba[size.X * size.Y]);
        var renderer = new SpaceRenderer();
        renderer.Render(space, camera, laid, size);

        // One texel at the front of the ball, a little left of the middle.
        texture.Edit()[4 * 16 + 7] = new Rgba(200, 30, 90);
        // Texel 4 * 16 + 7 is column 7 of row 4. It covers 0.4375 to 0.5 of the texture's width,
        // so it ends at the middle of the ball, column 45 of the picture.
        surface.Version++;
        var changed = renderer.Reshade(space, laid, size);
        new SpaceRenderer().Render(space, camera, fresh, size);

        Assert.Equal(fresh, laid);
        Assert.InRange(changed.Width * changed.Height, 1, size.X * size.Y / 8);
        Assert.True(changed.Right <= size.X / 2 + 2, $"{changed}");
        // Nothing was painted since, so a second call finds nothing to change and returns the
        // empty default.
        Assert.Equal(default, renderer.Reshade(space, laid, size));
    }

    static SceneObject Sized(SceneObject item, float width, float height)
    {
        item.Box.Size = new Vector2(width, height);
        return item;
    }

    [Fact]
    public void A_view_draws_coarser_while_its_camera_moves_and_sharp_again_once_it_stops()
    {
        var view = new SpaceView { Space = { Bodies = { new SolidBody(Ball()) } }, Camera = CameraAt(new Vector3(0, 0, 5)) };
        using var app = Driver.Showing(() => new SceneObject("Screen", Sized(new SceneObject("View").With(view), 1000, 700)).With(new UiCanvas()));
        // The driver draws only when asked to.
        bool Coarse()
        {
            app.Frames(1).Screenshot().Dispose();
            return view.ShowsMovingPicture;
        }
        // The first picture's answer is not checked; with the camera still, the second must be
        // sharp.
        Coarse();
        Assert.False(Coarse());

        // The list holds true for a coarse picture: three drawn after a move, then one with the
        // camera at rest.
        var sharp = new List<bool>();
        for (var frame = 0; frame < 3; frame++)
        {
            view.Camera.Position += new Vector3(0.1f, 0, 0);
            sharp.Add(Coarse());
        }
        sharp.Add(Coarse());

        Assert.Equal([true, true, true, false], sharp);
    }
}
