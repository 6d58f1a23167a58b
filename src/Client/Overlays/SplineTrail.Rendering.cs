using ZRCommon.Curves;

namespace Client.Overlays;

// One pass: the last stretch of the curve is sampled again and its quads rebuilt; older quads keep what they had.
public abstract partial class SplineTrail
{
    /// <summary>Every fifth quad of a fragmented first-generation trail gets a tile.</summary>
    const int TileEvery = 5;

    /// <summary>Spare entries after the quads for an arrow head; 0 for a trail without one.</summary>
    private protected virtual int ArrowEntries => 3;

    /// <summary>Whether quads take their thickness from the fade (false: the first generation's factors).</summary>
    private protected virtual bool Fades => true;

    private protected virtual bool DrawsArrow => false;

    /// <summary>The arrow head's base width, and how far its tip lies beyond the last edge.</summary>
    private protected virtual (float Width, float Height) ArrowSize => (0, 0);

    private protected virtual float FadeInLength => fadeLengthBegin;

    /// <summary>The last stretch that every pass rebuilds when <see cref="AdvancedParameters.lengthToRedraw"/> is 0.</summary>
    private protected virtual float RedrawnLength(float length) => maxLength;

    /// <summary>The near coefficient of the pass's first quad, its far one, and the step of those after it.</summary>
    private protected virtual (float First, float Next, float Step) WidthCoefficients(int start, int quads) =>
        (1, 1, 0);

    /// <summary>Called with the far end of each quad built.</summary>
    private protected virtual void Reached(Vector3 position, Vector3 tangent) { }

    public bool IsDrawArrow(int count) => count > 7 && DrawsArrow;

    /// <summary>0 behind the window, rising to 1 over the fade-in, and back to 0 over the last stretch before the head.</summary>
    public float FadeMultiplier(float distance, float length)
    {
        float intoWindow = distance - MathF.Max(length - maxLength, 0);
        // A fade-in of 0 is a hard start, not a division by nothing.
        float fadeIn =
            FadeInLength > 0 ? Scalar.Clamp01(intoWindow / FadeInLength)
            : intoWindow >= 0 ? 1
            : 0;
        float fadeOut =
            fadeLengthEnd > 0 ? Scalar.Clamp01((length - distance) / fadeLengthEnd)
            : distance <= length ? 1
            : 0;
        return MathF.Min(fadeIn, fadeOut);
    }

    internal void RenderMesh()
    {
        var advanced = advancedParameters;
        if (advanced.nbSegmentToParametrize != 0)
            spline.Parametrize(spline.NbSegments - advanced.nbSegmentToParametrize, spline.NbSegments);
        else
            spline.Parametrize();

        var (length, count) = Measure();
        if (allocatedNbQuad < count)
        {
            Reallocate(count);
            (length, count) = Measure();
        }
        int quads = count - 1;
        maxInstanciedTriCount = Math.Max(maxInstanciedTriCount, NbTriIndexPerQuad * quads);

        int start = lastStartingQuad;
        float d0 = start * width + width * quadOffset;
        var marker = new CatmullRomSpline.Marker();
        spline.PlaceMarker(marker, d0);
        var (p0, t0) = (spline.GetPosition(marker), spline.GetTangent(marker));
        var b0 = CatmullRomSpline.ComputeBinormal(t0, normal);
        var (first, next, step) = start < quads ? WidthCoefficients(start, quads) : (1, 1, 0);
        float f0 = 0,
            f1 = 0;
        for (int i = start; i < quads; i++)
        {
            float d1 = d0 + width;
            spline.MoveMarker(marker, d1);
            var (p1, t1) = (spline.GetPosition(marker), spline.GetTangent(marker));
            var b1 = CatmullRomSpline.ComputeBinormal(t1, normal);
            (f0, f1) = (FadeMultiplier(d0, length), FadeMultiplier(d1, length));
            int k = i - start;
            float near = k == 0 ? first : next + (k - 1) * step;
            float far = k == 0 ? next : next + k * step;
            if (Fades)
                FadedQuad(i, (p0, t0, b0, d0, f0, near), (p1, b1, d1, f1, far));
            else
                FactoredQuad(i, start, length, (p0, t0, b0, d0), (p1, b1, d1));
            SetTriangles(i);
            Reached(p1, t1);
            (d0, p0, t0, b0) = (d1, p1, t1, b1);
        }
        Array.Clear(
            triangles,
            NbTriIndexPerQuad * Math.Max(quads, 0),
            Math.Max(maxInstanciedTriCount - NbTriIndexPerQuad * Math.Max(quads, 0), 0)
        );

        float window = advanced.lengthToRedraw != 0 ? advanced.lengthToRedraw : RedrawnLength(length);
        lastStartingQuad = Math.Max(0, count - (int)(window / width) - 5);

        bool arrow = quads > start && IsDrawArrow(NbVertexPerQuad * (quads - 1) + 3);
        if (arrow)
            AddArrow(quads, f0, f1);
        Upload();
        if (arrow)
            RemoveArrow(quads);
    }

    /// <summary>The curve's drawn length, and the quads it holds plus one.</summary>
    (float Length, int Count) Measure()
    {
        float length = MathF.Max(spline.Length() - EndCut, 0);
        return (length, (int)(length * (1 / width)) - quadOffset + 1);
    }

    void FadedQuad(
        int i,
        (Vector3 P, Vector3 T, Vector3 B, float D, float F, float Coefficient) near,
        (Vector3 P, Vector3 B, float D, float F, float Coefficient) far
    )
    {
        float h0 = Thickness(near.F),
            h1 = Thickness(far.F);
        int v = NbVertexPerQuad * i;
        if (meshDisposition == MeshDisposition.Continuous)
        {
            Place(v, near.P + near.B * (h0 / 2) * near.Coefficient);
            Place(v + 1, near.P - near.B * (h0 / 2) * near.Coefficient);
            Place(v + 2, far.P + far.B * (h1 / 2) * far.Coefficient);
            Place(v + 3, far.P - far.B * (h1 / 2) * far.Coefficient);
            StripTexture(v, near.D, far.D);
        }
        else
        {
            var centre = near.P - near.T * width * 0.5f;
            Place(v, centre + near.B * h0 / 2);
            Place(v + 1, centre - near.B * h0 / 2);
            Place(v + 2, centre + near.T * width + near.B * h0 / 2);
            Place(v + 3, centre + near.T * width - near.B * h0 / 2);
            TileTexture(v);
        }
        bool alpha = fadeType is FadeType.Alpha or FadeType.Both;
        colors[v] = colors[v + 1] = alpha ? vertexColor.WithAlpha(vertexColor.A * near.F) : vertexColor;
        colors[v + 2] = colors[v + 3] = alpha ? vertexColor.WithAlpha(vertexColor.A * far.F) : vertexColor;
    }

    float Thickness(float fade) =>
        fadeType is FadeType.MeshShrinking or FadeType.Both ? fade * height
        : fade > 0 ? height
        : 0;

    /// <summary>The first generation's quads: none for the first five of a pass, then three times as thick at the start as at the head.</summary>
    void FactoredQuad(
        int i,
        int start,
        float length,
        (Vector3 P, Vector3 T, Vector3 B, float D) near,
        (Vector3 P, Vector3 B, float D) far
    )
    {
        float nearFactor = i < start + 5 || length == 0 ? 0 : (length - near.D) / length * 2 + 1;
        float farFactor = i < start + 5 || length == 0 ? 0 : (length - far.D) / length * 2 + 1;
        int v = NbVertexPerQuad * i;
        if (meshDisposition == MeshDisposition.Continuous)
        {
            Place(v, near.P + near.B * nearFactor * height);
            Place(v + 1, near.P - near.B * nearFactor * height);
            Place(v + 2, far.P + far.B * farFactor * height);
            Place(v + 3, far.P - far.B * farFactor * height);
            StripTexture(v, near.D, far.D);
        }
        else if (i % TileEvery == 0)
        {
            var centre = near.P - near.T * width * 0.5f;
            Place(v, centre + near.B * nearFactor * height);
            Place(v + 1, centre - near.B * nearFactor * height);
            Place(v + 2, centre + near.T * width + near.B * farFactor * height);
            Place(v + 3, centre + near.T * width - near.B * farFactor * height);
            TileTexture(v);
        }
        colors[v] = colors[v + 1] = colors[v + 2] = colors[v + 3] = vertexColor;
    }

    void Place(int index, Vector3 world) => vertices[index] = SceneObject.ToLocalPoint(world - origin);

    void StripTexture(int v, float d0, float d1)
    {
        (uv[v], uv[v + 1]) = (new(d0 / height, 1), new(d0 / height, 0));
        (uv[v + 2], uv[v + 3]) = (new(d1 / height, 1), new(d1 / height, 0));
    }

    void TileTexture(int v) => (uv[v], uv[v + 1], uv[v + 2], uv[v + 3]) = (new(0, 1), new(0, 0), new(1, 1), new(1, 0));

    void SetTriangles(int i)
    {
        var (t, v) = (NbTriIndexPerQuad * i, NbVertexPerQuad * i);
        (triangles[t], triangles[t + 1], triangles[t + 2]) = (v, v + 1, v + 2);
        (triangles[t + 3], triangles[t + 4], triangles[t + 5]) = (v + 2, v + 1, v + 3);
    }
}
