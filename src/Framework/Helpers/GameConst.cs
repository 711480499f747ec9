/*
 * Gathers the fixed names and numbers that separate systems have to agree on, as compile-time
 * constants without state. The layers are also looked up by name: Utils.SetLayerAllChild reads
 * LayerDefine through reflection, so its field names matter as much as their values. Constants are
 * copied into the code that uses them, so another assembly keeps an old value until it is rebuilt.
 */
namespace Zorvik;

/// <summary>Pool names, physics layers and pointer ids.</summary>
public static class GameConst
{
    /// <summary>Names of pools and objects. Those that begin with "_" follow a model's id.</summary>
    public static class PoolDefine
    {
        /// <summary>
        /// Joined to a model's id, so an id of "7" would give "7_Body".
        /// </summary>
        public const string PoolBody = "_Body";
        public const string PoolWhirranProjectile = "_PoolWhirranProjectile";
        public const string PoolHat = "_Hat";
        public const string PoolSkin = "_Skin";
        public const string PoolSkinPart = "_SkinPartNo_";
        public const string NoHat = "NoHat";
        public const string TxtPoint = "TxtPoint";
        public const string WeaponItem = "WeaponItem";
        public const string CharacterItem = "CharacterItem";
        public const string HatItem = "HatItem";
        public const string InteractableMeat = "InteractableMeat";
        public const string InteractableBySkin = "Interactable_Skin_";
        /// <summary>
        /// The value is shorter than the constant's name, so use the constant rather than retyping
        /// its name as text.
        /// </summary>
        public const string InteractableSkillDrop = "InteractableSkill";
        public const string SkillEffect_ShieldDuration = "SkillEffect_ShieldDuration";
        public const string DropExploseHitCheck = "DropExploseHitCheck";
        public const string DropTrailHitCheck = "DropTrailHitCheck";
        public const string PlayerScript = "PlayerController";
        public const string BotScript = "BotController";
        public const string BotMLScript = "BotMLController";
        public const string BossScript = "BossController";
        public const string GrassParticle = "GrassParticle";
        public const string Grass2Particle = "Grass2Particle";
        public const string Wallparticle = "WallParticle";
        public const string Wall2particle = "Wall2Particle";
        public const string HitParticle = "HitParticle";
        /// <summary>
        /// The lower-case "p" is part of the value, and an ordinary string comparison tells it from
        /// "MeatEatParticle".
        /// </summary>
        public const string MeatEatparticle = "MeatEatparticle";
        public const string LevelUpParticle = "LevelUpParticle";
        public const string DropEquip_Flame = "WhirranDrop_TrailFlame";
        public const string DropEquip_Ice = "WhirranDrop_TrailIce";
        public const string DropEquip_Explose = "WhirranDrop_Explose";
    }

    /// <summary>The layers that queries and hit checks tell objects apart by.</summary>
    public static class LayerDefine
    {
        /// <summary>
        /// SetLayerAllChild puts "L" before the name it is given, so "EnviromentDefault" finds this
        /// field. The spelling must match exactly, and renaming a field makes callers that pass the
        /// old name throw ArgumentException.
        /// </summary>
        public const int LEnviromentDefault = 8;
        public const int LProjectile = 10;
        public const int LProjectileHit = 11;
        public const int LBodyPartCharacter = 12;
        /// <summary>
        /// Passing "Character" to SetLayerAllChild gives a whole tree layer 13. The field must stay
        /// a public int, or that lookup fails.
        /// </summary>
        public const int LCharacter = 13;
        public const int LEnviromentBlock = 14;
        public const int LEnviromentInteract = 15;
        public const int LItemInteract = 16;
    }

    /// <summary>The pointer ids of the mouse buttons.</summary>
    public static class Helpers
    {
        /// <summary>
        /// The three ids are distinct negative numbers, so none equals an id counted from zero.
        /// </summary>
        public const int LeftMouseInputId = -1;
        public const int RightMouseInputId = -2;
        public const int MiddleMouseInputId = -3;
    }
}
