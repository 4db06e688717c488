namespace KestroMivel.Core;

/// <summary>The maker's apps that the promotion panel knows. A member's name is part of keys and events.</summary>
public enum MakerApp
{
    MivelPaint,
    MivelBlocks,
    MivelTunes,
    MivelTales,
}
