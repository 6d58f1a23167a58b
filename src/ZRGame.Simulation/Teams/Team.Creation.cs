/*
 * Builds a team from its create info, brings it into the battle and takes it out again. The
 * constructor reads the unit's rows, loads weapons where the unit has them, and makes the AI and
 * the formation, but registers nothing with the stage or the team and collision managers.
 * Initialize does that, and then makes the units. Uninitialize undoes it and hands the parts that
 * another team can use to the spares that TeamManager keeps. Special and the rows, set in the
 * constructor, decide later which checks run and which class of unit is made.
 */
namespace ZRGame.Simulation.Teams;

public partial class Team
{
    /// <summary>
    /// Starting collision radius of a team that has no formation to give its size.
    /// </summary>
    const float RadiusWithoutFormation = 20;
    /// <summary>
    /// Starting collision radius of a defence building, taken ahead of its formation's size.
    /// </summary>
    const float DefenceBuildingRadius = 30;

    /// <exception cref="ArgumentException">The tables lack the unit, or the record names an unknown class.</exception>
    public Team(CreateInfo createInfo)
    {
        // A team with an entrance faces against its offset, so an offset of (0, -50) gives a
        // direction of (0, 50). This overwrites the create info, so it has to come before the
        // direction is copied below.
        if (createInfo.StageCallback is TeamStageInfo { EntranceTime: > 0 } entrance)
            createInfo.CreateDirection = -entrance.EntranceOffset;

        m_createInfo = createInfo;
        unitId = createInfo.UnitId;
        unitLv = createInfo.UnitLv;
        unitStar = createInfo.UnitStar;
        troopName = createInfo.TroopName;
        IsAliance = createInfo.IsAliance;
        CalCost = createInfo.CalCost;
        m_position.Value = createInfo.CreatePosition;
        m_direction.Value = createInfo.CreateDirection;
        // Refinery and fuel depot are treated as headquarters too: the constructor skips weapons,
        // aircraft and service types for all three. Code that means the headquarters alone
        // compares unitId instead.
        Special = unitId is UnitIds.Headquarters or UnitIds.Refinery or UnitIds.FuelDepot
            ? SpecialTeam.Headquarters
            : SpecialTeam.None;
        ZROutput.Log($"unitId:{unitId} unitLv:{unitLv} unitStar:{unitStar}");

        (unitInfoItem, unitModelItem, unitAttributeItem) = FindRows();
        UnitType = unitInfoItem.UnitType;
        if (Special == SpecialTeam.None)
        {
            // Needs unitId, unitLv and unitStar, which are set above. The list must hold at least
            // one weapon, as the next line takes the first.
            unitWeapons = LoadWeapons();
            PrepareAircraft(unitWeapons[0]);
            CheckServiceTypes();
        }

        // A team may have no AI or no formation, hence the conditional calls here and wherever the
        // two are used. The formation's sizes are copied into the team's own fields, so they can
        // still be read once Uninitialize has given the formation away.
        m_ai = TeamClasses.CreateAI(createInfo.AIClass);
        m_ai?.SetTeam(this);
        m_formation = TeamClasses.CreateFormation(createInfo.FormationClass);
        m_formation?.SetTeam(this);
        if (m_formation != null)
            (hasFormation, formationSize, selectRadius) = (
                true,
                m_formation.GetSize(),
                m_formation.GetSizeSelectSolid()
            );
    }

    public override void Initialize()
    {
        base.Initialize();
        m_ai?.Start();
        m_teamStage = StageManager.Factory.CreateTeamStage(GetId(), this);
        TaskManager.GetInstance().PostTaskStageObjectInitialize(m_teamStage);
        TeamManager.GetInstance().Add(this);

        // Skills come before the count is raised, so that an augment from their starting buffs is
        // in UnitCount before the team's hit points are totalled and its units made.
        LearnSkills();
        m_createInfo.UnitCount += GetBuffedAugment();
        if (unitId == UnitIds.Headquarters)
            Map.GetInstance().HeadquartersTeamID = GetId();
        // Wider than the test above: refinery and fuel depot post this sync as well, but do not
        // become the map's headquarters.
        if (Special == SpecialTeam.Headquarters)
            PostHeadquartersSync();

        AddCollisionCircle();
        // Null for a category without morale; otherwise a spare one bound to this team, or a new
        // one when none is spare. Readers of m_morale therefore have to allow for null.
        m_morale = IsInCategory(UnitCategories.WithoutMorale)
            ? null
            : TeamManager.GetInstance().SpareMorales.Take()?.For(this) ?? new Morale(this);
        // The row's HP is for one unit, so 200 HP and 5 units make 1000 for the team.
        m_teamHp = unitAttributeItem.HP * GetUnitCount();
        CreateUnits();
    }

    public override void Uninitialize()
    {
        // The stage is set to null further down, so a second call stops here and gives no part
        // back twice.
        if (m_teamStage == null)
            return;

        CollideManager.GetInstance().RemoveTeam(GetId());
        foreach (var unit in m_units)
            unit.Uninitialize();
        units.Clear();
        TeamManager.GetInstance().Remove(this);
        // Posted while the field still holds the stage; the next line drops it.
        TaskManager.GetInstance().PostTaskStageObjectUninitialize(m_teamStage);
        m_teamStage = null;
        // A path that a sync carried goes back once the presentation is torn down; one that none did is let go.
        if (!curPathSynced)
            TaskManager.GetInstance().ShownPaths.Forget(curPath);
        (curPath, curPathSynced) = (null, false);
        m_ai?.Stop();
        // A mind kept for the teams to come is no longer this one's: whatever still reaches the team leaving reaches
        // none.
        var teams = TeamManager.GetInstance();
        // Compares the exact type, so an AI of a class derived from TeamAIAttacker is not put
        // among the spares and stays with the team.
        if (m_ai is TeamAIAttacker mind && mind.GetType() == typeof(TeamAIAttacker))
        {
            teams.SpareMinds.GiveBack(mind);
            m_ai = null;
        }
        // Its way points likewise, leaving an empty list of its own to whatever may still ask the team to move.
        teams.SpareWayPoints.GiveBack(curWayPoints);
        curWayPoints = [];
        // The formation likewise; the sizes that anyone may still ask the team for are the team's own.
        if (m_formation is TeamFormationImpl formation)
        {
            teams.SpareFormations.GiveBack(formation);
            m_formation = null;
        }
        // Its morale likewise; what anyone may still read of it is the value it left with.
        if (m_morale != null)
        {
            m_morale.Release();
            // Read before the morale is given back, since another team may then take it. GetMorale
            // answers with this value from here on.
            moraleLeftWith = m_morale.Value;
            teams.SpareMorales.GiveBack(m_morale);
            m_morale = null;
        }
        // Its skills and buffs likewise, to teams or units; its buffed values stay as they were.
        HandOnSkillsAndBuffs(TimeManager.GetInstance().TickCount);
        base.Uninitialize();
    }

    (UnitInfoItem, UnitModelItem?, UnitAttributeItem) FindRows()
    {
        var conf = DataInScript.Tables;
        var info = conf.UnitInfo.FindById(unitId);
        var model = conf.UnitModel.Find(unitId, unitLv);
        var levelRow = conf.UnitAttribute.Find(unitId, unitLv);
        // The level's row passes through the rules with the star rank; a missing row stays null
        // and is reported below.
        var attributes = levelRow is null ? null : rules.AttributesOf(levelRow, unitId, unitLv, unitStar);

        var isHeadquarters = Special == SpecialTeam.Headquarters;
        if (model == null && !isHeadquarters)
            ZROutput.LogError($"unitModelItem=null with unitId:{unitId} unitLv:{unitLv}");
        // Each missing row is logged before the throw further down, so the log names them all. A
        // missing model is only logged, and for the headquarters kind not even that, which is why
        // the model may be null in the result.
        if (attributes == null)
            ZROutput.LogError(
                isHeadquarters
                    ? $"Cant find Headquarters with id:{unitId} lv:{unitLv}"
                    : $"unitAttributeItem=null with unitId:{unitId} unitLv:{unitLv}"
            );
        if (info == null)
            ZROutput.LogError($"unitInfoItem=null with unitId:{unitId}");
        if (info == null || attributes == null)
            throw new ArgumentException($"The tables have no unit {unitId} of level {unitLv}");
        return (info, model, attributes);
    }

    IReadOnlyList<Weapon.Config> LoadWeapons() => rules.WeaponsOf(unitId, unitLv, unitStar);

    void PrepareAircraft(Weapon.Config weapon)
    {
        // An aircraft of whatever type remembers where it was made; only the fighter type goes on
        // to the attack simulation.
        if (IsInCategory(UnitCategories.Aircraft))
            PlaneStartPosition = GetPosition();
        if (UnitType != UnitTypes.Fighter)
            return;

        if (weapon.AttackInterval == 0)
            ZROutput.LogError("PlaneFighter AttackInterval is 0!!");
        var simulator = FighterAttackGound.GetInstance();
        PlaneFighterAttackParam = simulator.SimAttack();
        // Kept under the team's id, together with the input it was worked out from.
        simulator.CacheParam(GetId(), PlaneFighterAttackParam, simulator.SimInputParam);
    }

    void CheckServiceTypes()
    {
        if (unitAttributeItem.ServiceType is not (AirService or GroundService))
            ZROutput.LogError($"unitAttributeItem.ServiceType is wrong : {unitAttributeItem.ServiceType}");
        // The pattern needs at least one entry and tests the last, so an empty list passes without
        // a message. Both checks only log; the team is made all the same.
        if (unitAttributeItem.AntiServiceType is [.., not (AirService or GroundService) and var last])
            ZROutput.LogError($"unitAttributeItem.AntiServiceType is wrong : {last}");
    }

    void LearnSkills()
    {
        Learn("star", "Star", DataSave.GetStarSkill(unitId, unitStar, DataInScript.Tables));
        Learn("normal", "Level", DataSave.GetNormalSkill(unitId, unitLv, DataInScript.Tables));
        // Runs once both the star and the level skills are in place, so that it covers the two
        // sets.
        ExcuteSkillOnInitBuff();

        void Learn(string heading, string kind, IReadOnlyList<DataSave.SkillItem> skills)
        {
            if (GameDebug.DebugSkillBuff)
                ZROutput.Log($"{heading} skill: {unitId} {unitLv}");
            for (var i = 0; i < skills.Count; i++)
            {
                var skill = skills[i];
                if (GameDebug.DebugSkillBuff)
                    ZROutput.LogWarning($"Init Team {kind} Skill : {skill.skillName} {skill.skillLevel}");
                InitSkill(skill.skillName, skill.skillLevel);
            }
        }
    }

    void AddCollisionCircle()
    {
        DefenceBuilding = IsInCategory(UnitCategories.DefenceBuilding);
        // A defence building's fixed radius wins over a formation's size, and 20 is used when
        // there is neither.
        var radius = DefenceBuilding ? DefenceBuildingRadius : m_formation?.GetSize() ?? RadiusWithoutFormation;
        // Whatever side is not the player's counts as the enemy's. A defence building of the
        // player's goes to TeamLayerPlayerBlock, an enemy infantry team to TeamLayerEnemy.
        var layer = (DefenceBuilding, GetArmySide() == ArmySide.Player) switch
        {
            (true, true) => CollideManager.TeamLayerPlayerBlock,
            (true, false) => CollideManager.TeamLayerEnemyBlock,
            (false, true) => CollideManager.TeamLayerPlayer,
            (false, false) => CollideManager.TeamLayerEnemy,
        };
        CollideManager.GetInstance().AddTeam(GetId(), GetPosition(), radius, layer);
    }

    void CreateUnits()
    {
        // One for all, and for the teams to come: a unit reads it only while it is made. A team made while these units
        // are finds none spare and makes its own.
        var teams = TeamManager.GetInstance();
        var info = teams.SpareUnitInfo ?? new Unit.CreateInfo { Team = this };
        teams.SpareUnitInfo = null;
        (info.Team, info.Param) = (this, m_createInfo.Param);
        for (var i = 0; i < GetUnitCount(); i++)
        {
            (info.CreatePosition, info.CreateDirection) = (GetPosition(), GetDirection());
            // A type without a unit class gives null, and the loop goes on without a unit.
            CreateUnit(info)?.Initialize();
        }
        // Cleared so that the spare info does not keep this team's parameter alive.
        info.Param = null;
        teams.SpareUnitInfo = info;

        // Counts the units that really joined, which can be fewer than were asked for. OnUnitDie
        // counts down from here.
        unitCountForSkill = m_units.Length;
        // With a formation this moves the team's centre to the middle of its units, so the offsets
        // below have to be taken afterwards.
        LayoutUnit();
        foreach (var unit in m_units)
            unit.PositionInTeam = unit.GetPosition() - GetPosition();
    }

    /// <summary>Makes a fallen unit of the kind again where there is one, and a new one where there is not.</summary>
    Unit? CreateUnit(Unit.CreateInfo info)
    {
        // Refinery and fuel depot share the second class.
        if (Special == SpecialTeam.Headquarters)
            return unitId == UnitIds.Headquarters
                ? Unit.FromSpares<UnitHeadquartersCommon>(info) ?? new UnitHeadquartersCommon(info)
                : Unit.FromSpares<UnitFactoryOilCommon>(info) ?? new UnitFactoryOilCommon(info);

        // Type 7 with a WeaponRotate of 0 becomes a UnitTankCommonA, and with any other value a
        // UnitTankCommonB. A new unit type needs an arm here, or its teams stay without units.
        Unit? unit = UnitType switch
        {
            >= 1 and <= 4 => Unit.FromSpares<UnitInfantryCommon>(info) ?? new UnitInfantryCommon(info),
            (>= 6 and <= 9) or (>= 17 and <= 23) => unitAttributeItem.WeaponRotate != 0
                ? Unit.FromSpares<UnitTankCommonB>(info) ?? new UnitTankCommonB(info)
                : Unit.FromSpares<UnitTankCommonA>(info) ?? new UnitTankCommonA(info),
            10 or 16 => Unit.FromSpares<UnitArtilleryCommon>(info) ?? new UnitArtilleryCommon(info),
            11 => Unit.FromSpares<UnitVehicleCommon>(info) ?? new UnitVehicleCommon(info),
            UnitTypes.AAGun => Unit.FromSpares<UnitAAGunCommon>(info) ?? new UnitAAGunCommon(info),
            UnitTypes.Fighter => Unit.FromSpares<UnitPlaneFighterCommon>(info) ?? new UnitPlaneFighterCommon(info),
            UnitTypes.Bomber => Unit.FromSpares<UnitPlaneBomberCommon>(info) ?? new UnitPlaneBomberCommon(info),
            UnitTypes.DiamondT => Unit.FromSpares<UnitDiamondTCommon>(info) ?? new UnitDiamondTCommon(info),
            UnitTypes.Tower => Unit.FromSpares<UnitTowerCommon>(info) ?? new UnitTowerCommon(info),
            UnitTypes.ATMine => Unit.FromSpares<UnitATMineCommon>(info) ?? new UnitATMineCommon(info),
            UnitTypes.Sandbag => Unit.FromSpares<UnitSandbagCommon>(info) ?? new UnitSandbagCommon(info),
            UnitTypes.Ghost => Unit.FromSpares<UnitGhostCommon>(info) ?? new UnitGhostCommon(info),
            UnitTypes.Juma => Unit.FromSpares<UnitJumaCommon>(info) ?? new UnitJumaCommon(info),
            UnitTypes.Fortress => Unit.FromSpares<UnitFortressCommon>(info) ?? new UnitFortressCommon(info),
            _ => null,
        };
        // WithoutUnits is expected to give null, so it alone is not reported.
        if (unit == null && UnitType != UnitTypes.WithoutUnits)
            ZROutput.LogError($"Not Defined Model : {UnitType} {unitModelItem_Model}");
        return unit;
    }
}
