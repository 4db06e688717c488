/// <summary>Hides a picture that has nothing to show, which would otherwise be a white block.</summary>
public sealed class CheckTexture : Component
{
    public required Picture rawImage { get; init; }
    public byte fullAlpha { get; init; } = 255;
    public byte zeroAlpha { get; init; }

    protected override void WhenStarted() => rawImage.Color = Rgba.White with { A = rawImage.Texture is null ? zeroAlpha : fullAlpha };
}
