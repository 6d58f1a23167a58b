/*
 * Flattens a collected list into one sequence of values in a FrameRecord: camera, sun, shadow
 * casters, then the items. Items are read through the sorted indexer, so the list must have been
 * collected first, and their order of drawing is part of what is written. Anything new that
 * changes the pixels has to be added here too.
 */
namespace Engine.Rendering;

public sealed partial class DrawList
{
    /// <summary>Writes down what this list's pixels follow from: its camera, sun, shadow casters and items in order.</summary>
    internal void WriteTo(FrameRecord record)
    {
        WriteCamera(record);
        WriteSun(record);
        foreach (ref readonly var caster in Shadows.Casters)
        {
            record.Add(caster.Mesh);
            record.Add(caster.Matrix);
        }
        record.Add(Count);
        for (int i = 0; i < Count; i++)
            Write(record, this[i]);
    }

    void WriteCamera(FrameRecord record)
    {
        // The overlay has no camera and writes 0, but its projection still carries the screen's
        // size.
        record.Add(Camera?.InstanceId ?? 0);
        // Field of view, aspect and the camera's pose need no entries of their own, as this matrix
        // is built from them.
        record.Add(ViewProjection);
        if (Camera is not { } camera)
            return;
        record.Add(camera.PixelRect);
        record.Add((int)camera.ClearMode);
        record.Add(camera.BackgroundColor);
        record.Add(camera.Fog);
        record.Add(camera.Orthographic);
        record.Add(camera.NearClip);
        record.Add(camera.FarClip);
        record.Add(camera.TargetTexture);
        var blur = camera.Effect<CameraBlur>();
        // Optional parts are preceded by whether they are there, so that their values cannot be
        // taken for those that follow.
        record.Add(blur is not null);
        if (blur is not null)
            record.Add((blur.Downsample, blur.BlurSize, blur.Iterations));
    }

    void WriteSun(FrameRecord record)
    {
        record.Add(Sun is not null);
        if (Sun is { } sun)
        {
            record.Add(sun.Direction);
            record.Add(sun.Color);
            record.Add((sun.Intensity, sun.ShadowStrength, (int)sun.Shadows));
        }
        record.Add(Shadows.ViewProjection);
        record.Add(Shadows.Size);
    }

    /// <summary>
    /// SortPoint and Backdrop are left out because they only help to place the item, and the
    /// sequence already shows its place.
    /// </summary>
    static void Write(FrameRecord record, in DrawItem item)
    {
        record.Add(item.Mesh);
        record.Add((item.FirstIndex, item.IndexCount, item.Order));
        record.Add(item.Matrix);
        record.Add(item.Tint);
        record.Add(item.ReceiveShadows);
        record.Add(item.Texture);
        var material = item.Material;
        record.Add(material);
        // The textures are written besides the material, so that swapping one within the same
        // material shows.
        foreach (var texture in material.textures)
            record.Add(texture);
        record.Add(item.Clip is not null);
        if (item.Clip is { } clip)
            record.Add(clip);
        record.Add(item.Projector is not null);
        if (item.Projector is { } projector)
            record.Add(projector.ViewProjection);
    }
}
