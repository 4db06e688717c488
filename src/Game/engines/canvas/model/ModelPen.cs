/*
 * Builds a pen from four solids laid end to end down the negative y axis, all children of one
 * node, so moving or turning the returned node carries the whole pen.
 */
using Platform.Spatial;

namespace Dabrimo.Pro.Controllers;

/// <summary>A yellow pencil whose point lies at its origin and points along its up axis, the way its ray goes.</summary>
public static class ModelPen
{
    const float Length = 1.4f, Thickness = 0.085f, WoodLength = 0.26f, PointLength = 0.08f;

    public static Node3 Make(Node3 parent, Space space)
    {
        var pen = new Node3 { Name = "Pen", Parent = parent };
        // The wide end takes the wood cone's radius at this height, 0.085 * 0.08 / 0.26, about
        // 0.026, so point and wood meet without a step.
        Add("Pen Point", Color.Hex(0x3B2A5A), b => b.AddTube(-PointLength, 0, Thickness * PointLength / WoodLength, 0.004f, Whole));
        Add("Pen Wood", Color.Hex(0xF7C99B), b => b.AddTube(-WoodLength, -PointLength, Thickness, Thickness * PointLength / WoodLength, Whole));
        Add("Pen Body", Palette.Sun.Face, b => b.AddTube(-Length, -WoodLength, Thickness, Thickness, Whole, around: 6));
        Add("Pen Rubber", Palette.Pink.Face, b => b.AddEllipsoid(new Vector3(0, -Length, 0), new Vector3(Thickness, 0.1f, Thickness), Whole, around: 16, up: 8));
        return pen;

        void Add(string name, Color color, Action<SolidMeshBuilder> shape)
        {
            var builder = new SolidMeshBuilder();
            shape(builder);
            // Ray catching is off because a ray sent from the pen's origin starts at its own
            // point.
            space.Bodies.Add(new SolidBody(builder.Build()) { Name = name, Parent = pen, Underneath = color, CatchesRays = false });
        }
    }

    static readonly Rect Whole = new(0, 0, 1, 1);
}
