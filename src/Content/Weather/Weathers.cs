using Content.Army;
using Content.Skills;

namespace Content.Weather;

/// <summary>The seven weathers, and what each does to every troop on the field.</summary>
public sealed class Weathers : Feature
{
    /// <summary>Above the levels that the skills' buffs take.</summary>
    const int FirstBuffLevel = 100;

    // csharpier-ignore
    public static readonly IReadOnlyList<Kind> All =
    [
        new(1, "Clear", "Firm ground and a long view. Every troop fights at its best."),
        new(2, "Rain", "Mud slows every troop by a tenth.") { Speed = -0.1f, Ambience = "amb_rain" },
        new(3, "Storm", "Deep mud and driving rain slow troops and shorten their sight. No plane can fly.") { Speed = -0.2f, Sight = -15, GroundsPlanes = true, Ambience = "amb_storm" },
        new(4, "Snow", "Snow slows every troop by {0}.") { Speed = -0.15f, Ambience = "amb_snow" },
        new(5, "Blizzard", "Troops crawl half blind through the drifts. No plane can fly.") { Speed = -0.25f, Sight = -25, GroundsPlanes = true, Ambience = "amb_gale" },
        new(6, "Fog", "Troops see far less. Scouts are worth their weight in gold.") { Sight = -35 },
        new(7, "Sandstorm", "Blowing sand shortens sight and spoils every aim. No plane can fly.") { Sight = -25, Cover = 0.1f, GroundsPlanes = true, Ambience = "amb_gale" },
    ];

    public override void AddData(ContentData data)
    {
        foreach (var weather in All)
        {
            BuffItem[] buffs =
            [
                .. weather.Buffs.Select(buff => buff.ToRow(FirstBuffLevel + weather.Number, "Weather")),
            ];
            var description = data.AddText($"Weather_{weather.Name}", weather.Text);
            data.AddText(Client.UI.Adapters.TextKeys.WeatherName(description), weather.Name);
            data.AddText(Client.UI.Adapters.TextKeys.WeatherName(weather.Id), weather.Name);
            data.Add(buffs);
            data.Add(
                new ShelterTaskWeatherEffectItem
                {
                    WeatherEffectId = data.AddText(weather.Id, weather.Name),
                    DescId = description,
                    PreDesc = data.AddText($"Weather_{weather.Name}_Effects", weather.EffectRows),
                    WeatherBuff = buffs.ToDictionary(buff => buff.BuffName, buff => buff.BuffLevel),
                    BanUnitId =
                    [
                        .. Roster.All.Where(unit => weather.GroundsPlanes && unit.Class.Flies).Select(unit => unit.Id),
                    ],
                    WeatherMusic = "music_battle",
                    WeatherAMB = weather.Ambience,
                }
            );
        }
    }

    /// <summary>Speed is a share, sight is in ground units, and cover is taken off the chance of being hit.</summary>
    public sealed record Kind(int Number, string Name, string Description)
    {
        /// <summary>
        /// "Effect,value" rows joined by ";", at most two, as the dispatch windows read them. A weather without effects
        /// says so in the effect's place, with no value: the values stand in the colour of danger.
        /// </summary>
        public string EffectRows =>
            string.Join(
                ';',
                new[]
                {
                    Speed != 0 ? $"Speed,{Speed * 100:+0;-0}%" : null,
                    Sight != 0 ? $"Sight,{Sight:+0;-0}" : null,
                    Cover != 0 ? $"Cover,{Cover * 100:+0;-0}%" : null,
                }
                    .OfType<string>()
                    .DefaultIfEmpty("No effects,")
                    .Take(2)
            );

        public float Speed { get; init; }
        public float Sight { get; init; }
        public float Cover { get; init; }
        public bool GroundsPlanes { get; init; }
        public string Ambience { get; init; } = "";

        public string Id => $"weather{Number}";

        /// <summary>The description as the player reads it, "{0}" and on standing for the shares of its buffs in order.</summary>
        public string Text => BuffTexts.Fill(Description, [.. Buffs]);

        public IEnumerable<BuffDefinition> Buffs =>
            new BuffDefinition[] { new("SpeedUp", Speed), new("ViewUp", Sight), new("Dodge", Cover) }.Where(buff =>
                buff.Value != 0
            );
    }
}
