/*
 * Inspects the game's assembly by reflection, without running the game, so that a broken house
 * rule fails here and, for statics, the message names the field.
 */
using System.Reflection;

namespace Game.Tests;

public class HouseRulesTests
{
    static readonly Assembly GameCode = typeof(MivelPaintApp).Assembly;

    /// <summary>
    /// Constants and readonly fields pass, except that a static Texture is refused even when
    /// readonly.
    /// </summary>
    [Fact]
    public void NoStaticOfTheGameCanCarryStateIntoAnotherRun() => Assert.Empty(
        from type in GameCode.GetTypes()
        where !type.Name.StartsWith('<') && !type.IsDefined(typeof(System.CodeDom.Compiler.GeneratedCodeAttribute))
        from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
        where field is { IsInitOnly: false, IsLiteral: false } || field.FieldType.IsAssignableTo(typeof(Texture))
        select $"{type}.{field.Name}");

    [Fact]
    public void TheGameDrawsOnlyThroughThePlatform() =>
        Assert.DoesNotContain(GameCode.GetReferencedAssemblies(), used => used.Name is "SkiaSharp" or "SDL3-CS");
}
