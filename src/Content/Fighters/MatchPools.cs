/*
 * Ties each pool name to the factory that builds its objects. GameContent runs Define before it
 * loads a scene, since code such as BossFanfare places effects by name alone.
 */
using Whirran.Content.Effects;
using Whirran.Content.Models;
using static Zorvik.GameConst.PoolDefine;

namespace Whirran.Content.Fighters;

/// <summary>The pools behind a fight. Those of bodies, whirrans and costumes are made from the tables.</summary>
public static class MatchPools
{
    public static void Define()
    {
        Pools.Define(PlayerScript, FighterTemplates.Player);
        Pools.Define(BotScript, FighterTemplates.Bot);
        Pools.Define(BossScript, FighterTemplates.Boss);

        // The bare name is also that of a component class, so the constant is written with its
        // path. The lambda supplies the mesh, and reads it only when the factory runs.
        Pools.Define(GameConst.PoolDefine.InteractableMeat, () => Pickups.Meat(Costumes.Drumstick));
        Pools.Define(GameConst.PoolDefine.InteractableSkillDrop, Pickups.SkillDrop);

        Pools.Define(HitParticle, Bursts.Hit);
        // BossFanfare asks for this pool by the same nameof, so a rename keeps both in step.
        Pools.Define(nameof(Bursts.Quake), Bursts.Quake);
        Pools.Define(MeatEatparticle, Bursts.Bite);
        Pools.Define(LevelUpParticle, Bursts.LevelUp);
        Pools.Define(GrassParticle, Bursts.Leaves);
        Pools.Define(Grass2Particle, Bursts.FrostedLeaves);
        Pools.Define(Wallparticle, Bursts.WallSparks);
        Pools.Define(Wall2particle, Bursts.IceChips);

        Pools.Define(SkillEffect_ShieldDuration, SkillEffects.Shield);
        Pools.Define(DropEquip_Flame, SkillEffects.FlameTrail);
        Pools.Define(DropEquip_Ice, SkillEffects.IceTrail);
        Pools.Define(DropEquip_Explose, SkillEffects.Fuse);
        Pools.Define(DropTrailHitCheck, SkillEffects.TrailPatch);
        Pools.Define(DropExploseHitCheck, SkillEffects.BlastPatch);
        // Placed by the blast patch when it is enabled, not by a name from PoolDefine.
        Pools.Define(nameof(SkillEffects.Blast), SkillEffects.Blast);
    }
}
