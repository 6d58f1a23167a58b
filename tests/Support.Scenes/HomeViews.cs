using System.IO;
using Client.Guide;
using Client.Startup;
using Content.Army;
using Content.Building;
using Content.Home;
using Engine.Assets;
using Engine.Maths;
using Engine.Scenes;
using ZRData.Network;
using ZRData.Save;
using ZRData.Tables;
using ZRGame.Assets;
using ZRGame.Downloads;
using ZRGame.Flow;
using ZRLibrary.IO;

namespace Support.Scenes;

/// <summary>The home base of a player at some headquarters level, put together as the game enters it, with no server.</summary>
public static class HomeViews
{
    static readonly Lazy<ContentFiles> Tables = new(() => ContentBuilder.ForGame().BuildData());

    /// <summary>Loads the ground of the level and the scene "Home" over it. Step the host a few frames after.</summary>
    /// <param name="fillSlots">Stands a tank or a plane on every slot of the level, as the troops of a full base would.</param>
    /// <param name="scene">The scene over the ground: the base, or a visited base.</param>
    public static void Load(int level, bool fillSlots = false, string scene = SceneKeys.Home)
    {
        _ = Tables.Value;
        StartAssets();
        var save = DataCenter.CreateInstance().GetDataSave();
        var blank = DataSave.CreateBlank();
        foreach (var field in typeof(DataSave).GetFields().Where(field => field.GetValue(save) is null))
            field.SetValue(save, field.GetValue(blank));
        save.player = new() { name = "Kestrel", level = Content.Progress.Ranks.PlayerLevelFor(level) };
        save.player.newbieStatus = UINewbieEventDefine.NewbieStatuePVE0_End;
        save.building = new() { commandLevel = level, supplyLevel = level };
        if (!State.HasInstance)
            State.CreateInstance();
        ZRGameMain.CreateInstance();

        Bundle.Locator = PathOf;
        if (Bundle.FindOpen(BuiltInResources.BundleName) is null)
            Bundle.Open(PathOf(Bundle.FileNameOf(BuiltInResources.BundleName)));
        int tier = HomeLayout.TierOf(level);
        Open(BundleNames.Building);
        Open(HomeLayout.ExtraBundle(tier));
        var ground =
            Bundle.Open(PathOf(HomeLayout.GroundFile(tier) + ".stage3d"))
            ?? throw new FileNotFoundException(HomeLayout.GroundFile(tier));
        SceneLoader.Add(HomeLayout.GroundScene);
        ground.Close(destroyLoaded: false);
        Client.Home.Scene.BuildingExtraHelper.Instance.Add(HomeLayout.ExtraBundle(tier));
        SceneLoader.Add(scene);
        if (fillSlots)
            FillSlots(level);
    }

    /// <summary>Stand-ins for the troops: a medium tank on each land slot and a fighter on each air slot.</summary>
    static void FillSlots(int level)
    {
        var row = Conf.GetInstance().BuildingInfoCommand.IndexLevel.Find(level)!;
        var tank = AssetGame.GetInstance().GetTemplateUnitHome(ModelOf(6), "_a");
        var plane = AssetGame.GetInstance().GetTemplateUnitHome(ModelOf(17), "_a");
        for (int slot = 0; slot < row.UnitSlot[1]; slot++)
            Stand(tank, HomeLayout.LandSlot(slot), Quaternion.Identity);
        for (int slot = 0; slot < row.UnitSlot[2]; slot++)
            Stand(plane, HomeLayout.AirSlot(slot), Rotation.Euler(0, -90, 0));
    }

    static string ModelOf(int unitId) => Roster.ById(unitId).Models.First().Model;

    static void Stand(Template? model, Vector3 position, Quaternion rotation)
    {
        if (model?.Instantiate() is { } unit)
            unit.SetPose(position, rotation);
    }

    static void StartAssets()
    {
        FileDataManager.CreateInstance();
        FileDocumentsManager.CreateInstance();
        FileDownloader.CreateInstance();
        AssetManager.CreateInstance();
        AssetGame.CreateInstance();
    }

    static void Open(string bundle) => AssetManager.GetInstance().LoadAssetBundle(bundle);

    static string PathOf(string file) => Path.Combine(AppContext.BaseDirectory, "data", "data_asset", file);
}
