/*
 * Fits a recipe's drawings into slots first and asks the setting for its scenery last, because the
 * scenery is told which slots the figures crowd. The first drawing is the hero. A drawing's place
 * comes from its foot, else its named slot, else a queue of free slots, and a place that cannot be
 * found is an error at the recipe's line.
 */
using MivelPaint.ContentBuilder.Pages.Drawings;
using MivelPaint.ContentBuilder.Pages.Recipes;
using SkiaSharp;

namespace MivelPaint.ContentBuilder.Pages;

/// <summary>Puts a recipe's drawings in their places.</summary>
public static class PageLayout
{
    private static readonly string[] SlotsInTurn = ["hero", "left", "right", "sky", "sky2"];
    private static readonly Slot SquareHero = new(50, 50, 88, floats: true);
    private static readonly SKMatrix Mirror = SKMatrix.CreateScale(-1, 1, Setting.Width / 2, 0);

    /// <summary>Gives the figures in paint order: scenery, props, the hero, and what is marked to be in front.</summary>
    public static IReadOnlyList<Figure> Arrange(PageRecipe page, DrawingLibrary library)
    {
        var setting = library.Setting(page.Setting.Name, page.Line);
        // Slots named anywhere in the recipe leave the queue before any drawing is placed, so an
        // early prop cannot take the slot that a later one asks for.
        var freeSlots = new Queue<string>(SlotsInTurn.Skip(1).Except(page.Drawings.Select(placement => placement.Slot ?? "")));
        // The list must be built once, since Place takes from the queue and the figures are read
        // repeatedly below. The sort is stable: "a b! c" paints c, a, b.
        var figures = page.Drawings
            .Select((placement, index) =>
                (Figure: Place(placement, index == 0), Depth: placement.InFront ? 2 : index == 0 ? 1 : 0))
            .OrderBy(entry => entry.Depth).Select(entry => entry.Figure).ToList();

        var view = page.Setting.Mirrored ? Mirror : SKMatrix.Identity;
        // Only the scenery is mirrored, so a slot's box must go through the same view before it is
        // compared with the figures.
        var taken = setting.Slots.Where(slot => figures.Any(figure => Crowds(figure, view.MapRect(slot.Value.Box))));
        return [new Figure(setting.Scenery([.. taken.Select(slot => slot.Key)]), view), .. figures];

        Figure Place(Placement placement, bool isHero)
        {
            // A foot wins over a slot but still borrows a slot's room, so a prop with a foot needs
            // the setting to have a "left".
            var slot = placement.Foot is { } foot
                ? new Slot(foot, SlotNamed(isHero ? "hero" : "left").Room, Floats: false)
                : SlotNamed(placement.Slot ?? (isHero ? "hero" : NextFreeSlot()));
            if (placement.Size is { } side)
                slot = slot with { Room = new SKSize(side, side) };
            var drawing = library.Drawing(placement.Name, page.Line);
            return new Figure(drawing, slot.Fit(drawing.Bounds, placement.Mirrored, placement.Degrees));
        }

        string NextFreeSlot() => freeSlots.TryDequeue(out var name) ? name : throw page.Line.Error("more drawings than slots");

        Slot SlotNamed(string name) => page.IsSquare && name == "hero" ? SquareHero
            : setting.Slots.TryGetValue(name, out var slot) ? slot
            : throw page.Line.Error($"the setting has no slot '{name}'");
    }

    /// <summary>Whether a figure reaches into the middle half of a box.</summary>
    private static bool Crowds(Figure figure, SKRect box) =>
        figure.Bounds.IntersectsWith(SKRect.Inflate(box, -box.Width / 4, -box.Height / 4));
}
