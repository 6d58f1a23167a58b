/*
 * Stores a path as keyed text in a file named after pathName, and reads it back. Save and Load
 * must agree on keys and formats.
 */
using System.IO;
using ZRCommon.Files;
using ZRLibrary.IO;

namespace ZRCommon.Tracks;

public sealed partial class TPath
{
    string FilePath => $"{GetPathResources()}/Data/Path/{Path.GetFileName(pathName)}.path";

    /// <summary>
    /// Forward slashes without a trailing one let GetPathProject cut off the last folder:
    /// D:\game\Assets\ becomes D:/game/Assets, then D:/game.
    /// </summary>
    public static string GetPathAssets() => FileDataManager.GetInstance().Root.Replace('\\', '/').TrimEnd('/');

    public static string GetPathResources() => GetPathAssets() + "/Resources";

    public static string GetPathProject() => GetPathAssets()[..GetPathAssets().LastIndexOf('/')];

    public void Save()
    {
        var file = new FileControl();
        file.Add("PathName", pathName);
        file.Add("PathColor", FileControl.ColorToString(pathColor));
        for (var i = 0; i < nodes.Count; i++)
            file.Add($"Nodes{i}", FileControl.Vector3ToString(nodes[i]));
        // Tells Load how many Nodes keys to read.
        file.Add("NodeCount", nodeCount);
        // Enums are stored as numbers, so reordering their members changes what saved files mean.
        file.Add("Type", (int)type);
        file.Add("ShowType", (int)showtype);
        file.Add("LocalPosition", FileControl.Vector3ToString(SceneObject.Position));
        file.Save(FilePath);
    }

    public void Load()
    {
        var file = new FileControl();
        file.Load(FilePath);
        // The file is found by the old pathName, which this then replaces, so a later Save follows
        // the name in the file.
        pathName = file.GetText("PathName");
        pathColor = FileControl.StringToColor(file.GetText("PathColor"));
        nodes =
        [
            .. Enumerable
                .Range(0, int.Parse(file.GetText("NodeCount")))
                .Select(i => FileControl.StringToVector3(file.GetText($"Nodes{i}"))),
        ];
        type = (InterpAlgorithm.InterpType)int.Parse(file.GetText("Type"));
        showtype = (PathShowType)int.Parse(file.GetText("ShowType"));
        SceneObject.Position = FileControl.StringToVector3(file.GetText("LocalPosition"));
    }
}
