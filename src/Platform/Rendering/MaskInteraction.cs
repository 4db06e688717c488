namespace Platform.Rendering;

public enum MaskInteraction
{
    None,

    /// <summary>Only where some mask covers it.</summary>
    VisibleInside,

    /// <summary>Everywhere but where a mask covers it.</summary>
    VisibleOutside,
}
