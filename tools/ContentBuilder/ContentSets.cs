/*
 * Holds one instance of each content set in a fixed list, made once and shared by its users, so a
 * new kind of content must be added here to be part of it.
 */
using MivelPaint.ContentBuilder.Building;

namespace MivelPaint.ContentBuilder;

/// <summary>Every kind of content that the game ships.</summary>
public static class ContentSets
{
    public static IReadOnlyList<IContentSet> All { get; } =
    [
        new Art.ArtSet(),
        new Art.FontSet(),
        new Characters.CharacterSet(),
        new Pages.PageSet(),
        new Stencils.StencilSet(),
        new Textures.ComputedTextureSet(),
        new Textures.DrawnTextureSet(),
        new Sound.SoundSet(),
        new Sound.VoiceSet(),
        new Video.VideoSet(),
    ];
}
