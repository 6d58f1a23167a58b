/*
 * Checks sentences of the README and several docs pages against the constants that they quote.
 * Figures builds the whole table of page and phrase pairs, and the theory runs once for each pair,
 * looking for the phrase in that page with its whitespace collapsed. The small helpers below
 * decide how a number is written: in digits by Figure, in words by Spelled where a word exists,
 * and as a list by RetryWaits. The table is one expression, so a helper that throws takes every
 * case with it, not only its own.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Client.Battle;
using Client.Cameras.Home;
using Client.DevTools.Testin;
using Client.Home.Menu;
using Client.Home.Scene;
using Client.Home.Views;
using Client.Troops.Showcase;
using Client.UI.ServerEvents;
using Client.WorldMap;
using Client.WorldMap2.Camera;
using Client.WorldMap2.Missions;
using Client.WorldMap2.Windows;
using Content.Cards;
using Content.Interface;
using Content.Levels;
using Content.Models;
using Content.WorldMap;
using Engine.Desktop;
using Server.Commands;
using ZRGame.Simulation.Kernel;
using ZRGame.Simulation.Maps;

namespace Lint;

/// <summary>
/// The pages that name a figure of the code beside the code's own name for it give the code's figure, so that a
/// changed constant shows here rather than in a reader's wrong picture of the game.
/// </summary>
public sealed class PageFiguresTests
{
    /// <summary>
    /// Turns a period in seconds into the hours that the page tells: 7200 gives 2, told as "two".
    /// The division drops a part of an hour.
    /// </summary>
    const int SecondsPerHour = 3600;

    /// <summary>
    /// A case fails alone, with its page and phrase as arguments, so the failure itself tells which
    /// sentence and which constant have parted.
    /// </summary>
    [Theory]
    [MemberData(nameof(Figures))]
    public void APageGivesTheFigureOfTheCodeThatItNames(string page, string words)
    {
        // The path must match one document exactly, or Single throws. Collapsing the whitespace
        // lets a phrase run over a line's end on the page; the phrases must keep to single spaces.
        string text = Regex.Replace(SourceTree.Docs().Single(doc => doc.Path == page).Text, @"\s+", " ");
        Assert.Contains(words, text);
    }

    /// <summary>
    /// Public and static because MemberData finds it by reflection. To add a row, copy the page's
    /// sentence and put the code's value where the figure stands, with enough words round it that
    /// the phrase cannot match elsewhere. Choose the helper by how the page writes the number:
    /// Figure for digits, Spelled for a word that may fall back to digits. NumberWords.Of has no
    /// such fallback: it gives null for a count that it cannot spell, which leaves the number out
    /// of the phrase, so the row does not match a page that gives one.
    /// </summary>
    public static TheoryData<string, string> Figures() =>
        new()
        {
            { "docs/simulation.md", $"runs a battle in ticks of {Figure(TimeManager.DeltaTime)} s" },
            { "docs/simulation.md", $"covered by the {MapHexagon.GridCount} hexagons of `MapHexagon`" },
            { "docs/home.md", $"for {Figure(UIWindowHome.TapGuardSeconds)} s (`UIWindowHome.GuardTaps`)" },
            { "docs/windows.md", $"a failed deletion is asked again after {RetryWaits()} seconds" },
            {
                "docs/home.md",
                $"released within {Figure(ZREventObject.MaxClickTime)} s and {Figure(ZREventObject.MaxClickDelta)} pixels of its press"
            },
            { "README.md", $"sets the window's size; {new WindowOptions()} unless given" },
            {
                "docs/worldmap.md",
                $"sinks the land (\"{WorldLooks.Dissolve}\") when `WorldLooks.EnterCount` is {WorldLooks.Sinks}"
            },
            {
                "docs/worldmap.md",
                $"scales a chapter by {Figure(MapViews.ChapterScale)} and an anchor scales its marker by a further {Figure(WorldLayout.AnchorScale)}"
            },
            { "docs/worldmap.md", $"or {Figure(NVMissionManager.PlacementDelay)} s after the map starts" },
            {
                "docs/home.md",
                $"a held raid whose {NumberWords.Of(AttackCommands.HeldDefenceMedals)} medals are still to be claimed"
            },
            { "docs/home.md", $"`OmniCamera` glides at most {Figure(OmniCamera.vMax)} units a second" },
            { "docs/battles.md", $"or after {Figure(GameUI.BattleSeconds)} game seconds" },
            { "docs/results.md", $"a gold halo and rim flaring round it for {Figure(ChestRowWindow.GleamSeconds)} s" },
            { "docs/shop.md", $"(`CardPainter`, {CardPainter.Width} x {CardPainter.Height})" },
            {
                "docs/troops.md",
                $"loads the scene \"{UnitUISceneHelper.SceneName}\" (file `{UnitUISceneHelper.SceneName.ToLowerInvariant()}.stage3d`)"
            },
            {
                "docs/troops.md",
                $"on layer {UnitUISceneHelper.ModelLayer}, which only its camera \"{UnitUISceneHelper.CameraName}\" draws, into one texture of {UnitUISceneHelper.TextureWidth} × {UnitUISceneHelper.TextureHeight}"
            },
            { "docs/troops.md", $"The scene's root \"{UnitUISceneHelper.RootName}\" stands far from any map or base" },
            {
                "docs/network.md",
                $"a win takes its `LevelCost` of stamina, down to none: {Campaign.StaminaPerLevel} for a level, none for the levels that the guide leads to"
            },
            {
                "docs/windows.md",
                $"the second level, and folds away after {Spelled(NVUIWindowBuyCost.ShowSeconds)} seconds"
            },
            {
                "docs/windows.md",
                $"A gate that fails is tried {NumberWords.Of(ZRAutoLogin.GateAttempts)} times, {Spelled(ZRAutoLogin.RetrySeconds)} seconds apart"
            },
            {
                "docs/shop.md",
                $"Every {Spelled(UIHome3.AchievementCheckSeconds)} seconds the base looks for achievement levels"
            },
            {
                "docs/worldmap.md",
                $"or a flight into a chapter, is watched for {Spelled(LevelsClearOfPanels.WatchSeconds)} seconds"
            },
            {
                "docs/worldmap.md",
                $"the map blocked, for at most {Spelled(NVMissionManager.CardsWaitSeconds)} seconds of real time"
            },
            {
                "docs/worldmap.md",
                $"{NumberWords.Of(Server.Game.MoneyPoints.Rule.FirstPoints)} at the first command after it, then one every {NumberWords.Of(Server.Game.MoneyPoints.Rule.Period / SecondsPerHour)} hours, also while the player is away, until {NumberWords.Of(Server.Game.MoneyPoints.Rule.Cap)} wait"
            },
            {
                "README.md",
                $"smooths them only while frames draw in under {Figure(QualityGovernor.RoomToSpareMilliseconds)} ms, and drops them again once frames take {Figure(QualityGovernor.TooSlowMilliseconds)} ms"
            },
            {
                "README.md",
                $"({NumberWords.Of(QualityGovernor.FirstWait)} second first, at most {QualityGovernor.LongestWait})"
            },
            {
                "README.md",
                $"within {Figure(100 * QualityGovernor.ExpectedShare)}% of the {Figure(QualityGovernor.TooSlowMilliseconds)} ms"
            },
            {
                "README.md",
                $"({ShadowSide(1280, 720):N0} a side at 1280x720), and on a software renderer one map is drawn over {NumberWords.Of(GraphicsQuality.Fast.ShadowRefreshFrames)} frames"
            },
        };

    /// <summary>The shadow map's side that the software renderer's quality gives a view of that size.</summary>
    static int ShadowSide(int width, int height) => GraphicsQuality.Fast.ShadowMapSizeFor(width, height);

    /// <summary>The waits of a failed deletion, each twice the last: "1, 2, 4 and 8".</summary>
    static string RetryWaits()
    {
        // Failures are counted from 1, so the first wait is the one after the first failure, and
        // there are as many waits as retries.
        var waits = Enumerable
            .Range(1, ServerEventHandler.DeleteRetries)
            .Select(failures => Figure(ServerEventHandler.RetryWait(failures)))
            .ToList();
        // The last wait is set off by "and", the ones before it by commas: four waits of 1, 2, 4
        // and 8 give "1, 2, 4 and 8". It takes two waits or more to read as a list, and with none
        // the index throws.
        return string.Join(", ", waits[..^1]) + " and " + waits[^1];
    }

    /// <summary>A whole count of seconds as the pages spell it; any other stays in figures, which no page spells.</summary>
    static string Spelled(float seconds) =>
        seconds == MathF.Floor(seconds) && NumberWords.Of((int)seconds) is { } word ? word : Figure(seconds);

    /// <summary>
    /// The invariant culture keeps the point as the decimal mark on any machine. The overload for
    /// float matters: 0.1f is written "0.1" here, but widened to double it would be written
    /// "0.10000000149011612".
    /// </summary>
    static string Figure(float value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Takes the values that are double in the code; a float or an int goes to the overload above,
    /// as the closer conversion.
    /// </summary>
    static string Figure(double value) => value.ToString(CultureInfo.InvariantCulture);
}
