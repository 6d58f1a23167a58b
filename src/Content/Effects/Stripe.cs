namespace Content.Effects;

/// <summary>What a trail shows: a row of the trail texture.</summary>
enum Stripe
{
    Beam,
    Smoke,
    Tread,
    Rut,
}
