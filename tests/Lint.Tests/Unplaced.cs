/*
 * Holds three tables of accepted exceptions as plain data: the key is the full name of a component
 * or of its member, and the value is the reason it is let stand. The tables are filled once, when
 * the class's static fields are initialised, by spreading the pairs that Each makes from one
 * reason and the names that share it. They share no entries, and their order does not matter.
 * Nothing here refers to the named classes themselves, so the compiler does not notice when one is
 * renamed or moved to another namespace, and its key must be changed by hand.
 */
namespace Lint;

/// <summary>
/// Components that nothing in the game places yet, each with why. Strike a name as soon as a template, a scene or the
/// game's code places it: the check fails on a listed name that is placed, so this list only shrinks.
/// </summary>
public static class Unplaced
{
    /// <summary>
    /// The key is the class's name with its namespace and nothing after it; in Members a dot and
    /// the member's name follow. Keys are compared exactly, upper and lower case included, so a
    /// misspelt one simply matches nothing. The constructor adds the pairs one by one and throws on
    /// a key that it already holds, even where the two reasons differ. As this happens in a static
    /// initialiser, one name listed twice in a table makes the whole class fail on first use, with
    /// the other two tables.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> Components = new Dictionary<string, string>([
        .. Each("has no behaviour, and nothing reads its one flag", "Client.Guide.MonsterInfo"),
    ]);

    /// <summary>Optional members of placed components that no template fills and no code sets, each with why.</summary>
    public static readonly IReadOnlyDictionary<string, string> Members = new Dictionary<string, string>([
        .. Each(
            "the team strip's source-name line: the strip's entries are small squares of a team's picture, level, stars and health that leave even the team's name hidden, and the strip gives every entry an empty source name",
            "Client.Battle.BattleUITeamItem.Name_Src"
        ),
        .. Each(
            "the result node of a newbie battle, which the game only ever hides: a won newbie level goes on through the newbie completion, and nothing shows the node",
            "Client.Battle.GameUIAttack.m_objNewbieSettlement"
        ),
        .. Each(
            "the login background's blur, which the window only switches off as it starts; the login blurs the scene behind it through its own camera",
            "Client.Login.UILoginBG.BlurCmp"
        ),
        .. Each(
            "the earlier panel's strike marks: a release that finds none set loads the battle screen's own fighter and bomber marks by name",
            "Client.Classic.Panel.GameUISkillButtonGroup.m_bomberEffect",
            "Client.Classic.Panel.GameUISkillButtonGroup.m_fighterEffect"
        ),
        .. Each(
            "the effect renderer makes each shader from its profile's name when none is given",
            "Client.Effects.EffectRender.shaderAdditive",
            "Client.Effects.EffectRender.shaderAdditiveZTA",
            "Client.Effects.EffectRender.shaderAlpha",
            "Client.Effects.EffectRender.shaderAlphaZTA"
        ),
        .. Each(
            "a guide page's PvP reward comparison, and no guide page of ours shows one: the comparison stands in the PvP dispatch window itself",
            "Client.Guide.NewbieGuideStep.objPvPRewardCompare"
        ),
        .. Each(
            "the comparison's guide mark, which only a guide page that carries a comparison shows, and no guide page carries one",
            "Client.WorldMap2.Missions.NVPvPRewardCompare.objNewbie"
        ),
        .. Each(
            "the poster's burn, set only when its words have been typed out, and nothing types them: the poster closes a second after its film",
            "Client.WorldMap.Windows.UIWindowChapterCompleted.AniCmp"
        ),
        .. Each(
            "an authoring tool's name-label template, read only by the chapter's label-making tool, which the game never runs",
            "Client.WorldMapEntities.Chapters.MapChapterEntity.m_objTextLabel"
        ),
        .. Each(
            "the level label's paper fills the label and needs no centring: moved by half the info background's width, it would slide off its own words",
            "Client.WorldMap2.Missions.WorldMapLevelInfoManager.rtPanel"
        ),
        .. Each(
            "the first map's film window and guide window, which only the map's own switches show, and nothing in the game calls those switches",
            "Client.WorldMapClassic.WorldMapManager.NewbieGuideWindow",
            "Client.WorldMapClassic.WorldMapManager.WindowMov"
        ),
        .. Each(
            "a second, rigid set of a model's meshes shown close up in place of its animated ones; our models are built with one set, which the animated list holds",
            "ZRCommon.ArtAnimation.AnimationManager.rigidMeshRendererList"
        ),
        .. Each(
            "a chapter's rise is a model with no picture, so its voice plays as soon as the rise shows",
            "Client.WorldMap2.Chapters.NVAnimationEnableVoice.img"
        ),
    ]);

    /// <summary>Placed components that run no step and that nothing reads, each with why.</summary>
    public static readonly IReadOnlyDictionary<string, string> Unread = new Dictionary<string, string>([
        .. Each(
            "marks the tie's panel, which is the victory panel on a template of its own: the game tells the two apart by the template that it loads",
            "Client.Hud.Results.GameUISettlementTie"
        ),
        .. Each(
            "a mark of the map's way home among the developer's sheet of map pieces, which the guide leaves as it is",
            "Client.WorldMap.Widgets.MapBackFoundationNewbie"
        ),
        .. Each(
            "an entry of the developer's sheet of the shop's pieces, whose icon and text its template writes; no screen of the game fills one",
            "Client.Shop.Store.UISupplyLabel"
        ),
        .. Each(
            "a path's event calls its method by the name that the event keeps",
            "ZRCommon.Tracks.TrackEventReceiver"
        ),
        .. Each(
            "a map's scene and template carry pointers to their main parts and a copy of the ground's flags, which nothing reads: the game finds each part by its kind, and the battle reads the flags from the map's own data",
            "ZRGame.Maps.Markers.MapSceneConf",
            "ZRGame.Maps.Markers.MapTemplateConf"
        ),
    ]);

    /// <summary>
    /// Pairs each name with the same reason, the name as the key: the call in Members with the
    /// effect renderer's reason and its four shader names gives four entries with one text. The
    /// reason comes first because the names are a params array, which must be last. A call with a
    /// reason and no names compiles and adds nothing, so when the last name of a group is struck,
    /// its whole call should go too. Select runs only as the spread reads it, and a repeated name
    /// passes through here unnoticed until the dictionary is built.
    /// </summary>
    static IEnumerable<KeyValuePair<string, string>> Each(string why, params string[] names) =>
        names.Select(name => KeyValuePair.Create(name, why));
}
