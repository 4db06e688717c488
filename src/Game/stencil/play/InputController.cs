using Platform.Physics;

namespace StencilGame;

/// <summary>
/// While a finger is down over the picture, the bottle follows it and, once close, drops a splash every frame from a
/// ring of pooled splashes. A "Board" is where the bottle does not go.
/// </summary>
public sealed class InputController : Component
{
    public const int PoolSize = 500;
    public const string BoardTag = "Board";

    /// <summary>Follow speeds, as shares of the way per second: far off it hurries and drops nothing.</summary>
    const float CatchUpSpeed = 25, SpraySpeed = 10, RestSpeed = 4;

    /// <summary>Beyond this share of the screen's height from the finger, the bottle catches up before it sprays.</summary>
    const float SprayReach = 0.45f;

    readonly PostSplash[] pool = new PostSplash[PoolSize];
    readonly SplashPictures pictures = new();
    // Where the bottle heads; until a finger sets it, the middle of the picture.
    Vector2? bottlePos;
    float speed = RestSpeed;
    bool wasHeld;

    /// <summary>A splash: a sprite mask and a <see cref="PostSplash"/>, inactive.</summary>
    public required SceneObject prefeb { get; init; }

    public required SceneObject Parent { get; init; }
    public required SprayBottle SprayBottle { get; init; }
    public required SceneObject Indicatore { get; init; }

    /// <summary>The splash shapes, in the order of the canvas's prepared ones.</summary>
    public required IReadOnlyList<Texture> Splash { get; init; }

    public IReadOnlyList<PostSplash> PoolObject => pool;

    public int count { get; private set; }
    public bool BottleIdle { get; set; }

    /// <summary>Sends every splash back out of sight.</summary>
    public void ParkSplashes()
    {
        foreach (var splash in pool) splash?.Park();
    }

    protected override void WhenStarted()
    {
        Indicatore.Active = false;
        for (var i = 0; i < PoolSize; i++)
        {
            var slot = prefeb.Copy();
            Parent.Add(slot);
            slot.Active = true;
            var splash = pool[i] = slot.Get<PostSplash>();
            splash.Pictures = pictures;
            splash.index = App.Chance.Below(Splash.Count);
            splash.mSprite = Splash[splash.index];
            splash.Park();
        }
    }

    protected override void WhenDestroyed() => pictures.Dispose();

    /// <summary>How many pictures the splashes have ever needed at once.</summary>
    public int SplashPicturesMade => pictures.Made;

    protected override void EachFrame()
    {
        var state = ServiceManager.Instance.NewGameManager;
        if (state.PopUpActive || Drawable.Instance is not { ReadyToPaint: true } canvas || !SprayBottle.StartSpray)
        {
            wasHeld = App.Input.Held;
            return;
        }
        var bottle = SprayBottle.Owner;
        if (App.Input.Held)
        {
            // Once the child sprays, the prompt has done its work; it comes back with the next step.
            Indicatore.Active = false;
            Follow(bottle);
            var share = Math.Clamp(speed * App.Clock.Delta, 0, 1);
            bottle.WorldPosition = Vector2.Lerp(bottle.WorldPosition, bottlePos ?? canvas.Owner.WorldRect.Centre, share);
            SprayBottle.Leave(share);
        }
        else if (wasHeld)
        {
            SprayBottle.ResetBottle();
            canvas.ApplyMarkedPixelChanges();
        }
        wasHeld = App.Input.Held;
    }

    void Follow(SceneObject bottle)
    {
        switch (Physics2D.Raycast(App.Input.Pointer, -Vector2.UnitY))
        {
            case null:
                bottlePos = SprayBottle.DefaultPos.WorldPosition;
                SprayBottle.StopPaint();
                break;
            case { Collider.Owner.Tag: BoardTag }:
                break;
            case { Point: var hit }:
                bottlePos = hit;
                if (Vector2.Distance(bottle.WorldPosition, hit) > SprayReach * App.Screen.Height)
                {
                    speed = CatchUpSpeed;
                    break;
                }
                speed = SpraySpeed;
                count = (count + 1) % PoolSize;
                // The splash lands under the finger, not where the following bottle has got to: the spray keeps up
                // with the finger to the stencil's edges, and never crosses the way from where the bottle was.
                if (pool[count].UpdateMe) pool[count].Init(hit);
                SprayBottle.StartPaiting();
                break;
        }
    }
}
