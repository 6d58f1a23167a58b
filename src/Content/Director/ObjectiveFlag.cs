/*
 * Models the flag as two meshes, so that the cloth can move while the pole and its ring of stones
 * stand still. AddTo puts the pole on the template's root and the cloth on a child, then adds a
 * looping clip that turns the child by its name.
 */
using Content.Interface.Kit;
using Content.Models;
using Engine.Animation;
using Engine.Rendering;

namespace Content.Director;

/// <summary>The flag that a script plants where the player should go.</summary>
static class ObjectiveFlag
{
    public const string Name = "Flag";

    const float Height = 26;
    const float RingRadius = 16;
    const int RingStones = 16;

    public static void AddTo(BundleContent bundle)
    {
        var root = bundle.AddTemplate(Name);
        var pole = new Shape(Detail.High);
        pole.Lathe(Tones.Sacking, default, 6, (0, 2.6f), (1.4f, 1.6f));
        pole.Tube(Tones.Plaster, default, Vector3.Up * Height, 0.5f);
        pole.Lathe(Tones.Brass, Vector3.Up * Height, 6, (0, 0.4f), (0.8f, 1), (1.6f, 0.2f));
        // Each stone lies 16 out along Z and is turned 360 / 16 = 22.5 degrees further round the
        // pole, so stone 4 stands at 90.
        for (var stone = 0; stone < RingStones; stone++)
            pole.At(
                default,
                new(0, stone * 360f / RingStones, 0),
                () => pole.Block(Palette.Gold, new(0, 0, RingRadius), new(4, 1.2f, 1.2f))
            );
        root.AddMesh(pole.ToMesh(), UnitMaterials.Body);

        var cloth = new Shape(Detail.High);
        cloth.Profile(Color.Hex(0xFFD23C), 0, 0.3f, (0, Height - 10), (0, Height - 0.5f), (15, Height - 5));
        root.AddChild("Cloth").AddMesh(cloth.ToMesh(), UnitMaterials.Body);

        // Ends at the 75 degrees it starts from, so the loop repeats without a jump.
        var wave = new AnimationClip("Wave", WrapMode.Loop).Turn(
            "Cloth",
            (0, new(0, 75, 0)),
            (0.9f, new(0, 105, 0)),
            (1.8f, new(0, 75, 0))
        );
        var player = root.AddComponent<ClipPlayer>().Add(wave);
        (player.DefaultClip, player.PlaysOnEnable) = (wave, true);
    }
}
