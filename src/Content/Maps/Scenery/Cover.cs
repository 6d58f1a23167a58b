namespace Content.Maps.Scenery;

/// <summary>How much each kind of land counts at a point, in 0..1. Each is a half on the edge of its cells.</summary>
record struct Cover(float Wood, float High, float Hill, float Cliff, float Town, float Water, float Ford)
{
    /// <summary>The bumps of the hills nearby, summed; about 1 on a summit.</summary>
    public float Summit;

    public readonly float Wet => Water + Ford;

    /// <summary>Whatever leaves no room for a crop or a hedge.</summary>
    public readonly float Taken => Wood + Hill + Cliff + Town + Wet + High;

    public void Add(Land land, float share)
    {
        Wood += land is Land.Wood or Land.WoodedHighland ? share : 0;
        High += land is Land.Highland or Land.WoodedHighland ? share : 0;
        Hill += land is Land.Hill ? share : 0;
        Cliff += land is Land.Cliff ? share : 0;
        Town += land is Land.Town ? share : 0;
        Water += land is Land.Water ? share : 0;
        Ford += land is Land.Ford ? share : 0;
    }
}
