using Client.Audio;
using Client.Audio.Animated;
using Client.Audio.Events;
using Content.Interface.Kit;
using Content.Troops.Items;
using Engine.Animation;
using Engine.Text;
using Engine.UI;

namespace Content.Audio;

/// <summary>The sound events that no sound of the game is made of, each on a card of one developer's sheet.</summary>
public sealed class SoundSheet : Feature
{
    /// <summary>The sounds that the timeline card names, which its player loads as built-in events.</summary>
    static readonly (string Sound, float At)[] Salvo = [("explosion01", 0), ("hit_debris", 0.35f), ("hit_dirt", 0.7f)];

    static readonly string[] InOrder = ["hit_dirt", "hit_debris", "hit_armour"];

    const float NoteWidth = UnitItemSheet.CardWidth - 24;
    static readonly TextLook Note = TextLook.Note with { Size = 16 };

    public override void AddAssets(ContentAssets assets)
    {
        var cards = UnitItemSheet.Sheet(assets, SoundSheetWindow.TemplatePath, "DevTest_Sounds_Title", rows: 2);
        Poly(Card(cards, "DevTest_Sounds_Poly"));
        Sequence(Card(cards, "DevTest_Sounds_Sequence"));
        InTurn(Card(cards, "DevTest_Sounds_InTurn"));
        Timeline(Card(cards, "DevTest_Sounds_Timeline"));
        foreach (var (sound, _) in Salvo)
            AudioBundle.AddEvent(assets.Resources.AddTemplate(TAudioController.ResourceFolder + sound), sound);
    }

    /// <summary>A card with its note above a button that plays what stands on it.</summary>
    static SceneObject Card(Panel cards, string caption)
    {
        var item = UnitItemSheet.Card(cards, caption);
        item.Text(caption + "_Note", Note).At(Alignment.UpperLeft, 0, 0, NoteWidth, 48);
        item.Secondary("DevTest_Sounds_Play").Named(SoundSheetWindow.PlayName).At(Alignment.LowerCenter, 0, 0, 160, 40);
        return item.Group("Sound").Object;
    }

    /// <summary>How often the rifle of the overlapping runs fires, and in how many runs.</summary>
    internal const int PolyShots = 6,
        PolyRuns = 2;

    /// <summary>A rifle fired in overlapping runs, with gaps of a tenth to a quarter of a second.</summary>
    static void Poly(SceneObject sound)
    {
        var poly = sound.AddComponent<TAudioEffectPoly>();
        poly.audioEffectRef = AudioBundle.EventNamed("weapon_fire_rifle01");
        (poly.intervalRangeMin, poly.intervalRangeMax, poly.polyphony, poly.playCount) = (
            100,
            260,
            PolyRuns,
            PolyShots
        );
    }

    /// <summary>The takes of a ricochet, one after another on each press.</summary>
    static void Sequence(SceneObject sound)
    {
        var sequence = sound.AddComponent<TAudioEffectSequence>();
        sequence.audioClips = AudioBundle.TakesOf("hit_ricochet");
    }

    /// <summary>Three hits, one after another on each press: each hit is an event of its own below.</summary>
    static void InTurn(SceneObject sound)
    {
        var turns = sound.AddComponent<TAudioEffectSeqEvts>();
        turns.audioEvts =
        [
            .. InOrder.Select(name =>
            {
                var hit = sound.AddChild(name);
                AudioBundle.AddEvent(hit, name);
                return hit.GetComponent<TAudioEffectRandom>();
            }),
        ];
    }

    /// <summary>A blast and what falls after it, as the sounds of a clip that plays on the object below.</summary>
    static void Timeline(SceneObject sound)
    {
        var table = new TAudioAnimEvt
        {
            anims =
            [
                new TAudioAnimEvt.Anim
                {
                    name = SoundSheetWindow.TimelineClip,
                    wrapMode = WrapMode.Once,
                    evts =
                    [
                        .. Salvo.Select(step => new TAudioAnimEvt.AnimEvt { template = step.Sound, time = step.At }),
                    ],
                },
            ],
        };
        sound.AddComponent<TAudioAnimaion>().audioAnimEvt = table;
        sound.AddChild(SoundSheetWindow.TimelineTarget);
    }
}
