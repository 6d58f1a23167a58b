/*
 * Stores the meshes of a baked clip by frame number and turns a play time into the frame that
 * FrameAnimation shows.
 */
using Engine.Animation;
using Engine.Assets;
using Engine.Maths;
using Engine.Rendering;

namespace ZRCommon.ArtAnimation;

/// <summary>A clip baked into one mesh for each frame.</summary>
public sealed class FrameAnimationClip : Asset
{
    [Authored]
    public string clipName = "";

    [Authored]
    public float length;

    [Authored]
    public int frameRate;

    [Authored]
    public int frameCount;

    [Authored]
    public Mesh?[] frameMesh = [];

    public void SetClipName(string value) => clipName = value;

    public void SetLength(float seconds) => length = seconds;

    public void SetFrameRate(int value) => frameRate = value;

    public void SetFrameCount(int value) => frameCount = value;

    public Mesh? GetMesh(int frameId) => frameMesh[frameId];

    public void AddMesh(int frameId, Mesh mesh)
    {
        // Growing on demand lets frames arrive in any order; those not yet added stay null.
        if (frameMesh.Length <= frameId)
            Array.Resize(ref frameMesh, frameId + 1);
        frameMesh[frameId] = mesh;
    }

    /// <summary>
    /// With length 2, 10 frames a second and 20 frames, time 2.5 gives frame 5 when looping and the
    /// last frame, 19, otherwise.
    /// </summary>
    public int GetFrameId(float time, WrapMode wrapMode) =>
        wrapMode == WrapMode.Loop && length > 0
            ? (int)(Scalar.Repeat(time, length) * frameRate) % frameCount
            : Scalar.Clamp((int)(time * frameRate), 0, frameCount - 1);
}
