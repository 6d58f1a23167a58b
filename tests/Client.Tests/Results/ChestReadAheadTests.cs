using Client.Cards;

namespace Client.Tests.Results;

/// <summary>What a battle's cover reads ahead for the chest that its end may open, and the cards that the chest pops.</summary>
public sealed class ChestReadAheadTests : RewardTest
{
    const string ReadingPictures = "reading Texture";

    /// <summary>A card of every kind that a chest deals, each with a face of its own.</summary>
    static readonly RewardEntry[] EveryKind =
    [
        Money,
        new(RewardEntry.Medal, 5),
        new(RewardEntry.ExpPlayer, 40),
        new(RewardEntry.ElitePoint, 3, UnitGroup: 1),
        new(RewardEntry.ResearchPoint, 6, UnitId: 1),
        Blueprint,
    ];

    public override void Dispose()
    {
        FrameProfile.Enabled = false;
        base.Dispose();
    }

    /// <summary>The frames, from the chest's opening until its cards are collected, that read a picture.</summary>
    int FramesReadingPicturesThroughTheChest()
    {
        FrameProfile.Enabled = true;
        int reading = 0;
        // A frame begins the profile afresh; the opening's own work is counted with it, as a tap's would be.
        Player.Step();
        OpenChestOf(EveryKind);
        if (Reads())
            reading++;
        for (int frame = 0; frame < 2000 && !Player.Shows("COLLECT"); frame++)
        {
            if (Player.Shows("Click to continue"))
                ClickAnywhere();
            Player.Step();
            if (Reads())
                reading++;
        }
        Assert.True(Player.Shows("COLLECT"), "the chest never came to its last card");
        return reading;

        static bool Reads() => FrameProfile.Costliest(int.MaxValue).Any(work => work.What == ReadingPictures);
    }

    static void OpenChestOf(RewardEntry[] rewards)
    {
        Assert.True(GameUIBlueprintChest3.OpenUIBlueprintChestWindow(ListOf(rewards), CanvasNames.Main));
        Chest!.InitWindow(GameUIBlueprintChest3.EState.IdleMid, 1);
    }

    [Fact]
    public void Without_the_read_ahead_the_chest_and_its_cards_read_their_pictures_as_they_show()
    {
        Assert.True(FramesReadingPicturesThroughTheChest() > 1);
    }

    [Fact]
    public void Once_the_battles_cover_has_read_ahead_no_frame_of_the_chest_reads_a_picture()
    {
        foreach (var read in RewardTemplates.ReadAhead())
            read();
        Assert.Equal(0, FramesReadingPicturesThroughTheChest());
    }

    /// <summary>Every template that a battle's end may show is there to be read ahead.</summary>
    [Fact]
    public void Every_template_read_ahead_for_a_battles_end_exists()
    {
        Assert.DoesNotContain(
            RewardTemplates.ShownAtABattlesEnd(),
            path => BuiltInResources.Load<Template>(path) is null
        );
    }
}
