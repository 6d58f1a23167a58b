namespace ZRData.Tables;

/// <summary>The lowest level at which each count or building level is first allowed.</summary>
public sealed class LowestLevels : Dictionary<int, int>
{
    internal void Make(int key, int level) => this[key] = System.Math.Min(level, this.GetValueOrDefault(key, level));
}
