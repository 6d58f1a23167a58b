namespace Client.Overlays;

/// <summary>
/// Maps a filled arc's bounding square, twice its radius wide round its object, onto the texture: turned with the
/// world when the shape asks, else with the object and shrunk by the cutoff.
/// </summary>
readonly struct SquareTexture(FilledArcRender? shape, float radius, float cutoff)
{
    readonly Quaternion rotation = shape?.SceneObject.LocalRotation ?? Quaternion.Identity;
    readonly bool worldTexture = shape is { disableUVRot: true };

    public Vector2 At(Vector3 local)
    {
        var placed = worldTexture ? rotation * local : local;
        var uv = new Vector2(placed.X + radius, placed.Z + radius) / (2 * radius);
        return worldTexture ? uv : uv - uv * cutoff;
    }
}
