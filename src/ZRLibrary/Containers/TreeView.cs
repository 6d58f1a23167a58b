namespace ZRLibrary.Containers;

/// <summary>Measures a tree of <see cref="TreeNode"/>s.</summary>
public sealed class TreeView
{
    TreeNode? rootNode;

    public static void AddNode(TreeNode parent, TreeNode child) => parent.Append(child);

    public void CreateTree(TreeNode root) => rootNode = root;

    public TreeNode? getRoot() => rootNode;

    public int GetHeight() => GetHeight(rootNode ?? throw new InvalidOperationException("The tree has no root."));

    public int GetHeight(TreeNode node) => 1 + node.GetChildren().Select(GetHeight).DefaultIfEmpty().Max();

    public int GetDepth(TreeNode node) => node.GetParent() is { } parent ? 1 + GetDepth(parent) : 0;

    public int GetIndex(TreeNode node) => Math.Max(0, Array.IndexOf(node.GetParent()?.GetChildren() ?? [], node));
}
