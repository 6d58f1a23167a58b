/*
 * Paints skill badges by setting a sign from Icons on a brass-edged plate in the colour given for
 * it. Each Art is named after its SkillIcon value, such as "Skill_Attack".
 */
using Content.Skills;
using static Content.Interface.Kit.Outline;

namespace Content.Interface.Kit;

/// <summary>The pictures of skills: a sign on an enamel plate.</summary>
[InAtlas]
public static class SkillBadges
{
    public static readonly Art[] All =
    [
        Badge(SkillIcon.Attack, Icons.Blast, Palette.Rust),
        Badge(SkillIcon.Aim, Icons.Crosshair, Palette.Rust),
        Badge(SkillIcon.Shield, Icons.Shield, Palette.Navy),
        Badge(SkillIcon.Sight, Icons.Binoculars, Palette.Navy),
        Badge(SkillIcon.Speed, Icons.Speed, Palette.Olive),
        Badge(SkillIcon.Repair, Icons.Wrench, Palette.Olive),
    ];

    /// <summary>
    /// The sign is scaled to 15 units wide, 15 / 24 = 0.625 for one from Icons, and with 4.5 on
    /// either side it sits centred in 24.
    /// </summary>
    static Art Badge(SkillIcon icon, Art sign, Color enamel) =>
        Art.OnGrid(
            $"Skill_{icon}",
            b =>
                b.Edged(Plate(0.8f, 0.8f, 22.4f, 22.4f, 4), Palette.Brass, Palette.Night, 0.6f)
                    .Fill(Plate(1.7f, 1.7f, 20.6f, 20.6f, 3.5f), new Ink(enamel, enamel.Shade(0.6f)))
                    .Placed(4.5f, 4.5f, 15 / sign.Width, sign.Paint)
        );
}
