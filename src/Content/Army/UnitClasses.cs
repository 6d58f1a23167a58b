namespace Content.Army;

/// <summary>Every class of unit, in one file for each branch.</summary>
public static partial class UnitClasses
{
    // Path types. Deployment offers no free spot to the airborne, and draws no route for the rooted.
    const int OnFoot = 1;
    const int Wheeled = 2;
    const int Towed = 3;
    const int Tracked = 4;
    const int Airborne = 101;
    const int Rooted = 201;
    const int CommandPost = -1001;
}
