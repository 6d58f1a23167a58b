/*
 * Places the trees, buildings, rocks and small trimmings of the country, first by the land of each
 * cell and then at random points about the field. FurnishCells picks a method for each cell, and
 * Trim adds ground clutter, boundary posts and telegraph poles. They turn meshes into props
 * through Place and sort them into three lists: trees that can be felled, landmarks built with the
 * terrain, and trimmings built apart. All draw from the one seeded chance, so an added or removed
 * draw alters the scenery that follows.
 */
using Engine.Rendering;

namespace Content.Maps.Scenery;

sealed partial class Diorama
{
    /// <summary>Props farther than this from the field cast no shadows.</summary>
    const float ShadowReach = 170;

    /// <summary>
    /// Compared with the top of the mesh times its size, so a small copy of a tall mesh may cast no
    /// shadow.
    /// </summary>
    const float LowestShadowCaster = 2.2f;
    const float RoadClearance = 8;
    const int MostChimneys = 3;

    void FurnishCells()
    {
        foreach (var cell in Country.Cells)
        {
            switch (Country[cell])
            {
                // Must come before the plain wood case, which then catches only woods outside the
                // field. Those become landmarks instead of single trees.
                case Land.Wood or Land.WoodedHighland when cell.IsInField:
                    PlantGlade(cell);
                    break;
                case Land.Wood:
                    PlantForest(cell);
                    break;
                case Land.Town:
                    BuildTown(cell);
                    break;
                case Land.Cliff:
                    RaiseCrags(cell);
                    break;
                case Land.Hill when Country.Beyond(cell.Center) < ShadowReach:
                    Scatter(landmarks, Kit.Rocks, cell.Center, 22, count: 3, size: 2.6f);
                    Scatter(
                        landmarks,
                        Climate.IsArid ? Kit.Bushes : Kit.SimpleConifers,
                        cell.Center,
                        23,
                        count: 3,
                        size: 0.65f
                    );
                    break;
                case Land.Ford when cell.IsInField:
                    Scatter(trimmings, Kit.Rocks, cell.Center, 24, count: 16, size: 0.9f);
                    break;
            }
        }
    }

    /// <summary>Small trees round a clearing, so that the troops in a wood can be seen.</summary>
    void PlantGlade(Cell cell)
    {
        foreach (var point in Ring(cell.Center, radius: 20, count: 9, jitter: 3))
            trees.Add(Place(PickTree(simple: false), point, chance.Between(0.78f, 1.08f)));
        foreach (var point in Ring(cell.Center, radius: 9.5f, count: 2, jitter: 2))
            trees.Add(Place(PickTree(simple: false), point, chance.Between(0.55f, 0.72f)));
        Scatter(trimmings, Kit.Bushes, cell.Center, 25, count: 3, size: 0.9f);
    }

    void PlantForest(Cell cell)
    {
        // Far woods get fewer but larger trees, 3 at 1.3 times the size instead of 5, to look full
        // with less.
        bool isFar = Country.Beyond(cell.Center) > ShadowReach;
        foreach (var point in Ring(cell.Center, radius: 15.5f, count: isFar ? 3 : 5, jitter: 6))
            landmarks.Add(Place(PickTree(simple: true), point, chance.Between(1.2f, 1.65f) * (isFar ? 1.3f : 1)));
    }

    void BuildTown(Cell cell)
    {
        // Only three of the neighbours are asked, so a town of several cells can still have a
        // church without one in every cell.
        bool hasChurch = cell.Neighbours.Skip(1).Take(3).All(near => Country[near] != Land.Town);
        float street = land.Noise.At(cell.Center, 400) * 90;
        landmarks.Add(Place(hasChurch ? Kit.Church : chance.Pick(Kit.Houses), cell.Center, 1, street));
        for (int lot = 0; lot < 6; lot++)
        {
            // Lots lie 60 degrees apart, halfway between multiples of 60 from the street: a street
            // at 20 puts them at 50, 110 and so on to 350. Houses take the same street bearing, so
            // the town lines up.
            float bearing = street + lot * 60 + 30;
            var point = cell.Center + Compass.Heading(bearing) * 17.5f + chance.Within(1.2f);
            if (Country.IsByRoad(point, RoadClearance + 1))
                continue;
            // The ruin's chance applies only to lots without a tree. In the field that makes 10%
            // trees, 12.6% ruins and 77.4% houses; outside it, 50%, 7% and 43%.
            if (chance.Of(cell.IsInField ? 0.1f : 0.5f))
                landmarks.Add(Place(PickTree(simple: !cell.IsInField), point, 0.85f));
            else if (chance.Of(0.14f))
                landmarks.Add(Place(Kit.Ruin, point, 1, street));
            else
                BuildHouse(point, street + (chance.Of(0.45f) ? 90 : 0) + chance.About(6), cell.IsInField);
        }
    }

    void BuildHouse(Vector2 point, float bearing, bool maySmoke)
    {
        // House 0 is the one whose chimney is recorded. It is used in the field until three
        // chimneys stand, and the pick leaves it out, so the list never grows past MostChimneys.
        // The kit needs at least six houses.
        var house = Place(
            Kit.Houses[Chimneys.Count < MostChimneys && maySmoke ? 0 : chance.Pick([1, 2, 3, 4, 5])],
            point,
            1,
            bearing
        );
        landmarks.Add(house);
        // The offset is turned with the house but not scaled, which holds because houses are
        // placed at size 1.
        if (house.Mesh == Kit.Houses[0] && !Climate.IsArid)
            Chimneys.Add(house.Position + house.Rotation * PropKit.ChimneyTop);
    }

    /// <summary>Low enough to see and shoot over, as the rules have it.</summary>
    void RaiseCrags(Cell cell)
    {
        landmarks.Add(Place(chance.Pick(Kit.Crags), cell.Center, chance.Between(1.25f, 1.45f)));
        foreach (var point in Ring(cell.Center, radius: 15, count: cell.IsInField ? 6 : 3, jitter: 3))
            landmarks.Add(Place(chance.Pick(Kit.Crags), point, chance.Between(0.65f, 1.05f)));
        if (cell.IsInField)
            Scatter(trimmings, Kit.Rocks, cell.Center, 27, count: 10, size: 1.8f);
    }

    void Trim()
    {
        const int Tries = 260;
        const float Reach = BattleMap.Size / 2 + 30;
        for (int i = 0; i < Tries; i++)
            TrimAt(new Vector2(chance.About(Reach), chance.About(Reach)));
        PlaceBoundaryPosts();
        PlaceTelegraphPoles();
    }

    void TrimAt(Vector2 point)
    {
        var cover = Country.CoverAt(point);
        // A cover is a half on the edge of its cells, so middling values mark borders: tufts go
        // along the banks and rocks along the rim of high ground. These tests come first, as the
        // later ones would treat a bank as wet land and leave it bare.
        if (cover.Wet is > 0.1f and < 0.45f)
            Scatter(trimmings, Kit.Tufts, point, 4, count: 5, size: 1.6f);
        else if (cover.High is > 0.25f and < 0.75f)
            Scatter(trimmings, Kit.Rocks, point, 4, count: 3, size: 1.5f);
        else if (cover.Wet + cover.Town + cover.Cliff > 0.3f || chance.Of(0.35f))
            return;
        else if (chance.Of(0.13f))
            Scatter(trimmings, Kit.Bushes, point, 4, count: 2, size: 0.75f);
        else if (chance.Of(Climate.IsArid ? 0.5f : 0.12f))
            Scatter(trimmings, Kit.Rocks, point, 3, count: 2, size: 0.9f);
        else
            Scatter(trimmings, Kit.Tufts, point, 5, count: 3, size: 1);
    }

    void PlaceBoundaryPosts()
    {
        const float Half = BattleMap.Size / 2 + 4;
        const int PerSide = 16;
        for (int i = 0; i < 4 * PerSide; i++)
        {
            var outwards = Compass.Heading(i / PerSide * 90);
            // Whole division picks the side, and the remainder runs from -1 to 0.875 along it.
            // Stopping short of 1 leaves that corner to the adjoining side, so no two posts share
            // it.
            var point = (outwards + Compass.LeftOf(outwards) * (2f * (i % PerSide) / PerSide - 1)) * Half;
            if (IsFree(point))
                trimmings.Add(Place(Kit.Post, point, 1));
        }
    }

    void PlaceTelegraphPoles()
    {
        const int StepsApart = 7;
        foreach (var steps in Country.Roads.Take(1).SelectMany(road => road.Chunk(StepsApart)))
        {
            var across = Compass.LeftOf((steps[^1] - steps[0]).Normalized);
            // Half a unit more than the clearance, or IsFree could reject the pole for standing by
            // its own road.
            var point = steps[0] + across * (RoadClearance + 0.5f);
            if (Country.Beyond(point) < ShadowReach && IsFree(point))
                trimmings.Add(Place(Kit.Pole, point, 1, Compass.BearingOf(across)));
        }
    }

    bool IsFree(Vector2 point) => Country.CoverAt(point).Taken < 0.2f && !Country.IsByRoad(point, RoadClearance);

    Mesh PickTree(bool simple) =>
        chance.Pick(
            chance.Of(Climate.ConiferShare)
                ? (simple ? Kit.SimpleConifers : Kit.Conifers)
                : (simple ? Kit.SimpleTrees : Kit.Trees)
        );

    IEnumerable<Vector2> Ring(Vector2 center, float radius, int count, float jitter)
    {
        // The phase is drawn at the call, but the jitter only as the points are enumerated, so
        // going through the result twice would give different points. Points by a road are
        // dropped, so fewer than count may come back.
        float phase = chance.About(180);
        return Enumerable
            .Range(0, count)
            .Select(i => center + Compass.Heading(phase + 360f * i / count) * radius + chance.Within(jitter))
            .Where(point => !Country.IsByRoad(point, RoadClearance));
    }

    void Scatter(List<Prop> into, Mesh[] meshes, Vector2 center, float radius, int count, float size)
    {
        for (int i = 0; i < count; i++)
        {
            var point = center + chance.Within(radius);
            // A point by a road is skipped and not tried again, so count is an upper limit. Cover
            // is not checked, and props may stray into the next cell.
            if (!Country.IsByRoad(point, RoadClearance))
                into.Add(Place(chance.Pick(meshes), point, size * chance.Between(0.7f, 1.25f)));
        }
    }

    /// <summary>The bearing is that of the mesh's x axis; without one it is left to chance.</summary>
    Prop Place(Mesh mesh, Vector2 point, float size, float? bearing = null) =>
        new(
            mesh,
            land.Surface(point),
            Rotation.Euler(0, -(bearing ?? chance.About(180)), 0),
            new Vector3(size),
            chance.Between(0.9f, 1),
            CastsShadow: Country.Beyond(point) < ShadowReach && mesh.Bounds.Max.Y * size > LowestShadowCaster
        );
}
