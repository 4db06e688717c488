/*
 * Names the pose values of a bone, written in JSON by name.
 */
using System.Text.Json.Serialization;

namespace Platform.Skeletons;

[JsonConverter(typeof(JsonStringEnumConverter<BoneProperty>))]
public enum BoneProperty
{
    X,
    Y,
    Rotation,
    ScaleX,
    ScaleY,
}
