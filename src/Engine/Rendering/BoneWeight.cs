namespace Engine.Rendering;

/// <summary>The bones that move one vertex, with weights that add up to 1.</summary>
public record struct BoneWeight(
    int Bone0,
    float Weight0 = 1,
    int Bone1 = 0,
    float Weight1 = 0,
    int Bone2 = 0,
    float Weight2 = 0,
    int Bone3 = 0,
    float Weight3 = 0
)
{
    internal readonly BoneWeight Shifted(int by) =>
        this with
        {
            Bone0 = Bone0 + by,
            Bone1 = Bone1 + by,
            Bone2 = Bone2 + by,
            Bone3 = Bone3 + by,
        };
}
