namespace Platform.Spatial;

/// <summary>The bodies of one three-dimensional view, with the light that falls on them.</summary>
public sealed class Space
{
    public List<SolidBody> Bodies { get; } = [];

    /// <summary>Where the light comes from.</summary>
    public Vector3 TowardsLight { get; set; } = Vector3.Normalize(new Vector3(-0.4f, 0.8f, 0.6f));

    /// <summary>How bright a surface that faces away from the light still is.</summary>
    public float Ambient { get; set; } = 0.62f;

    /// <summary>The nearest body that the ray meets.</summary>
    public bool Raycast(Ray3 ray, out SpaceHit hit)
    {
        hit = default;
        var found = false;
        foreach (var body in Bodies)
        {
            if (!body.Raycast(ray, out var candidate) || (found && candidate.Distance >= hit.Distance)) continue;
            (hit, found) = (candidate, true);
        }
        return found;
    }
}
