/*
 * Assembles the attack scene and hands its controller, GameUIAttack, the parts it works with. The
 * controller has to exist before the start button and the rewards are added, since the button
 * binds to its method and the rewards fill its fields. The rating is a chain of animator states,
 * each with a clip from Lighting, whose paths must match the names that AddRating gives the stars.
 */
using Client.Battle;
using Content.Interface.Kit;
using Content.Results;
using Engine.Animation;
using Engine.Text;
using Engine.UI;
using ZRGame.Flow;

namespace Content.Battle;

/// <summary>The scene of campaign levels, training and PvP attacks.</summary>
public sealed class AttackScene : Feature
{
    const int RatingStars = ZRData.Save.DataSave.MostBattleStars;

    public override void AddAssets(ContentAssets assets)
    {
        var root = assets.AddScene(SceneKeys.GameAttack);
        var scene = new BattleScene(root);
        var results = ResultScreen.AddTo(root);
        var deployment = scene.Deployment!;
        var attack = scene.AddController<GameUIAttack>();
        attack.m_settlement = results;
        attack.m_strategy = deployment.Strategy;
        attack.aniPvPRating = AddRating(scene.Hud.Root);
        attack.fullScreenMask = scene.Settlement.Shade().Named("FullScreenMask").Hidden().SceneObject;

        deployment.AddStartButton("Battle_Start", Icons.Swords, "StartBattle", attack.GameUI_Battle);
        AddRewards(deployment.Panel, attack);
    }

    static void AddRewards(Panel deployment, GameUIAttack attack)
    {
        var row = deployment.Row(gap: 16).Padded(new Edges(16, 0)).Backed(Skin.Hud).Named("Rewards");
        row.At(Alignment.UpperLeft, 8, -72, height: 40);
        attack.m_txtExp = Reward(Emblems.Experience);
        attack.m_txtMoney = Reward(Emblems.Money);
        attack.m_txtMedal = Reward(Content.Cards.RewardPictures.Trophy);
        attack.m_txtBox = Reward(Icons.Crate);

        Label Reward(Sprite icon)
        {
            var entry = row.Row(gap: 4).Named(icon.Name);
            entry.Icon(icon, 24);
            return entry.Label("+0", TextLook.Number with { Size = 18 });
        }
    }

    /// <summary>The stars won so far, beside the weather. They light one after another.</summary>
    static Animator AddRating(Panel canvas)
    {
        var row = canvas.Row(gap: 0).Padded(new Edges(8, 0)).Backed(Skin.Hud).Named("Rating").Hidden();
        row.At(Alignment.UpperLeft, 76, -8, height: 44);
        var rating = row.With<Animator>();
        var state = rating.AddState("None");
        for (int stars = 1; stars <= RatingStars; stars++)
        {
            string name = $"Star{stars}";
            var lit = row.Icon(Emblems.StarEmpty).Named(name).Inside.Picture(Emblems.Star).Named("Lit").Fill();
            // Zero scale keeps the lit star out of sight over its empty one until a clip scales it
            // up.
            lit.SceneObject.LocalScale = Vector3.Zero;
            // Each state leads to the next star for every total that includes it, so a jump in the
            // rating still passes through the stars in turn. With a total of 2, None leads to
            // Star1 and Star1 to Star2, which moves on only for 3 or more.
            for (int earned = stars; earned <= RatingStars; earned++)
                state.When(GameUIBase.RatingParameter, earned, name);
            state = rating.AddState(name, Lighting(stars));
        }
        return rating;
    }

    static AnimationClip Lighting(int star)
    {
        var clip = new AnimationClip($"Star{star}", WrapMode.ClampForever);
        // The clip also sets the earlier stars to full size, so that the state for Star3 shows
        // Star1 and Star2 lit without relying on the clips before it.
        for (int earlier = 1; earlier < star; earlier++)
            clip.Scale($"Star{earlier}/Lit", (0, 1f));
        return clip.Scale($"Star{star}/Lit", (0, 0f), (0.2f, 1.8f), (0.4f, 1f));
    }
}
