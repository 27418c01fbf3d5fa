/*
 * Turns the JSON text into a Skeleton whose bones and motions refer to each other by index instead
 * of by name. Read first lists the bone names in file order, and a name's place in that list is
 * the bone's index everywhere after. ReadBone resolves parents against the names before it,
 * ReadAnimation resolves motions against all of them. Unknown bones, sprites and easings throw
 * InvalidDataException, so a bad name stops the load instead of showing up while drawing.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Spindrift.Platform.Animation;

/// <summary>
/// Reads a skeleton file:
/// <code>
/// { "bones": [ { "name": "lid", "parent": "chest", "position": [0, 40], "angle": 0, "scale": 1, "alpha": 1,
///                "sprite": "Effects/lid", "size": [200, 90], "pivot": [0.5, 0], "color": "#FFC933", "glow": false } ],
///   "animations": { "open": { "duration": 2, "bones": {
///       "lid": { "delay": 0, "position": [[0, 0, 40], [0.3, 0, 90, "outBack"]], "angle": [[0, 0], [0.3, 25]] } } } } }
/// </code>
/// Only a bone's name is required. A keyframe is its time, one or two numbers that replace the bone's own,
/// and optionally the easing that leads up to it. "position", "angle", "scale" and "alpha" can be keyed.
/// </summary>
internal static class SkeletonReader
{
    private static readonly JsonDocumentOptions Lenient = new() { CommentHandling = JsonCommentHandling.Skip };

    public static Skeleton Read(string json)
    {
        var root = JsonNode.Parse(json, documentOptions: Lenient)!;
        var bones = root["bones"]!.AsArray().Select(bone => bone!).ToList();
        var names = bones.ConvertAll(bone => (string)bone["name"]!);
        var animations = root["animations"]!.AsObject().Select(entry => ReadAnimation(entry.Key, entry.Value!, names));
        // Each bone sees only the names before its own, so a parent must come earlier in the file.
        // SkeletonView.Paint relies on this: it reads the parent's matrix, already computed in the
        // same pass.
        return new Skeleton(
            [.. bones.Select((bone, index) => ReadBone(bone, names[..index]))],
            animations.ToDictionary(animation => animation.Name));
    }

    private static Bone ReadBone(JsonNode bone, List<string> earlierBones)
    {
        var sprite = (string?)bone["sprite"] is { } path
            ? Resources.LoadSprite(path) ?? throw new InvalidDataException($"A bone shows the missing sprite {path}.")
            : null;
        // An explicit size wins over the sprite's own. The pivot is a share of it: size [200, 90]
        // with pivot [0.5, 0] puts the rectangle's origin at (-100, 0).
        var size = Pair(bone["size"]) ?? sprite?.Size ?? Vector2.Zero;
        return new Bone(
            (string?)bone["parent"] is { } parent ? IndexOf(parent, earlierBones) : -1,
            new Pose(
                Pair(bone["position"]) ?? Vector2.Zero,
                (float?)bone["angle"] ?? 0,
                Pair(bone["scale"]) ?? Vector2.One,
                (float?)bone["alpha"] ?? 1),
            sprite,
            new Rect(-size * (Pair(bone["pivot"]) ?? new Vector2(0.5f)), size),
            (string?)bone["color"] is { } hex ? Color.Hex(Convert.ToInt32(hex.TrimStart('#'), 16)) : Color.White,
            (bool?)bone["glow"] ?? false);
    }

    private static SkeletonAnimation ReadAnimation(string name, JsonNode animation, List<string> bones)
    {
        // Bones that the animation does not mention keep null here and stay in their rest pose.
        var motions = new BoneMotion?[bones.Count];
        foreach (var (bone, motion) in animation["bones"]!.AsObject())
        {
            motions[IndexOf(bone, bones)] = new BoneMotion(
                (float?)motion!["delay"] ?? 0,
                Keys(motion["position"]), Keys(motion["angle"]), Keys(motion["scale"]), Keys(motion["alpha"]));
        }
        return new SkeletonAnimation(name, (float)animation["duration"]!, motions);
    }

    /// <summary>
    /// A missing channel becomes an empty array, for which BoneMotion falls back to the rest value.
    /// Keys stay in file order, and sampling expects their times to ascend.
    /// </summary>
    private static Keyframe[] Keys(JsonNode? keys) => [.. (keys?.AsArray() ?? []).Select(key => ReadKey(key!.AsArray()))];

    private static Keyframe ReadKey(JsonArray key)
    {
        // A text in last place is the easing, and it shifts where the last number stands.
        bool isEased = key[^1]!.GetValueKind() == JsonValueKind.String;
        // With a single number both indexes meet on it: [0.3, 25] gives (25, 25), from which angle
        // and alpha use X. [0.3, 0, 90, "outBack"] gives (0, 90).
        var value = new Vector2((float)key[1]!, (float)key[isEased ? ^2 : ^1]!);
        return new Keyframe((float)key[0]!, value, isEased ? EasingNamed((string)key[^1]!) : Easing.Linear);
    }

    /// <summary>
    /// A lone number fills both axes, so "scale": 2 means (2, 2); null lets the caller choose the
    /// default.
    /// </summary>
    private static Vector2? Pair(JsonNode? value) => value switch
    {
        null => null,
        JsonArray pair => new Vector2((float)pair[0]!, (float)pair[1]!),
        _ => new Vector2((float)value),
    };

    /// <summary>
    /// Finds the first match, so of two bones with one name only the earlier can be referred to.
    /// </summary>
    private static int IndexOf(string bone, List<string> bones) =>
        bones.IndexOf(bone) is >= 0 and var index
            ? index
            : throw new InvalidDataException($"The bone {bone} is not defined yet.");

    private static Func<float, float> EasingNamed(string name) => name switch
    {
        "in" => Easing.InQuad,
        "out" => Easing.OutQuad,
        "inOut" => Easing.InOutSine,
        "inCubic" => Easing.InCubic,
        "outCubic" => Easing.OutCubic,
        "inBack" => Easing.InBack,
        "outBack" => Easing.OutBack,
        "outBounce" => Easing.OutBounce,
        _ => throw new InvalidDataException($"There is no easing named {name}."),
    };
}
