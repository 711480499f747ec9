/*
 * Cross-checks the game's tables against each other and against the pools, sounds, pictures and
 * arenas they name. One test runs the checks in turn; each reports through Expect, which gathers
 * faults in a shared list, and the test fails at the end with the whole list. A broken row
 * therefore does not hide the ones after it, though an exception still ends the run. The game is
 * launched first, since the tables and pools are reached through its running state.
 */
using Whirran.Content.Sounds;
using static Whirran.Data.SkillBEnum;
using static Zorvik.GameConst.PoolDefine;

namespace Whirran.Tests.Content.Tables;

public sealed class TableTests : IDisposable
{
    /// <summary>
    /// The fewest values a row must carry for each skill; more are accepted. A skill that is not
    /// listed counts as a fault, so even SwiftMove, which needs none, has an entry.
    /// </summary>
    private static readonly Dictionary<SkillBEnum, int> ValuesRead = new()
    {
        [Rally] = 2,
        [Warfare] = 2,
        [SwiftMove] = 0,
        [SkillBEnum.Barrier] = 2,
        [AimMaster] = 1,
        [DashMaster] = 1,
        [Runner] = 1,
        [BonusTotalSpeed] = 1,
        [BonusTotalRushCooldown] = 1,
        [BonusSpeedAfterDash] = 2,
        [BonusWhirranTrailFlame] = 1,
        [BonusWhirranTrailIce] = 3,
        [BonusWhirranExplose] = 1,
    };

    private readonly Launched game = Launch.AtHome();
    private readonly GameConfigManager tables = GameConfigManager.Instance;
    private readonly List<string> faults = [];

    private DataConfig Shop => tables.DataConfig;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_reference_in_the_tables_holds()
    {
        CheckCatalogue();
        CheckSkills();
        CheckMaps();
        CheckLadder();
        CheckBots();
        CheckFlags();
        CheckSounds();
        CheckModels();
        CheckArenas();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private void CheckCatalogue()
    {
        // A newly made config supplies the ids that a guided match lends. Bosses are not lent, so
        // their table is checked with an empty list.
        var guided = new RemoteConfig().sessionTutorial;
        Check(Shop.CharacterShopDatas, guided.CharacterID);
        Check(Shop.WeaponShopDatas, guided.WeaponID);
        Check(Shop.SkinShopDatas, guided.SkinID);
        Check(Shop.HatShopDatas, guided.HatID);
        Check(Shop.BossCharacterShopData, []);

        void Check(IReadOnlyList<ShopData> rows, List<string> lent)
        {
            // An empty table throws here instead of adding a fault.
            Expect(rows[0].UnlockType == UnlockType.Free, $"{rows[0].ID} comes first but is not free");
            foreach (var row in rows)
            {
                // A row counts itself, so 1 means unique. An id listed twice is reported from both
                // rows.
                Expect(rows.Count(other => other.ID == row.ID) == 1, $"{row.ID} is listed twice");
                Expect(row.DisplayNameInShop != "" && row.Description != "", $"{row.ID} lacks a text");
            }

            lent.ForEach(id => ExpectIn(rows, id, "a guided match"));
        }
    }

    private void CheckSkills()
    {
        var fighters = tables.CharacterConfig.ListInfoCharacters.Concat(tables.CharacterConfig.ListInfoBosses).ToList();
        var characters = Shop.CharacterShopDatas.Concat(Shop.BossCharacterShopData).ToList();
        // Checked both ways: a character for sale needs a skill list, and a skill list needs a
        // character.
        foreach (var row in characters)
            Expect(fighters.Exists(fighter => fighter.IDCharacter == row.ID), $"{row.ID} has no skills");
        foreach (var fighter in fighters)
        {
            ExpectIn(characters, fighter.IDCharacter, "a skill list");
            Expect(fighter.ListSkills.Count is >= 1 and <= 3, $"{fighter.IDCharacter} needs one to three skills");
            foreach (var skill in fighter.ListSkills)
            {
                ExpectIn(Shop.ListSkillNormalDatas, skill.Skill.ToString(), fighter.IDCharacter);
                ExpectValues(skill, fighter.IDCharacter);
            }
        }

        foreach (var row in Shop.ListSkillNormalDatas.Concat(Shop.ListSkillBonusDatas))
        {
            // The skill lists above look rows up by the skill's enum name, so a row whose ID
            // differs from that name could not be found.
            Expect(row.ID == row.SkillInfo.Skill.ToString(), $"{row.ID} holds the skill {row.SkillInfo.Skill}");
            ExpectValues(row.SkillInfo, row.ID);
        }

        Expect(tables.GamePlayConfig.ComboInfo.PointPerCombo.Count >= 2, "a kill has no combo step");
    }

    private void CheckMaps()
    {
        foreach (var map in tables.MapConfig.MapDatas)
        {
            // The ladder check knows a map by the ID of its shop row, so the two must agree.
            Expect(map.ShopData.ID == map.ID, $"{map.ID} is sold as {map.ShopData.ID}");
            ExpectIn(Shop.BossCharacterShopData, map.BossInfo.BossID, map.ID);
            ExpectIn(Shop.WeaponShopDatas, map.BossInfo.BossWeaponID, map.ID);
            ExpectIn(Shop.HatShopDatas, map.BossInfo.BossHatID, map.ID);
        }
    }

    private void CheckLadder()
    {
        var steps = tables.ProgressionDataConfig.Data.ListProgressUnlockInOrder;
        ShopData[] items =
        [
            .. Shop.CharacterShopDatas, .. Shop.WeaponShopDatas, .. Shop.SkinShopDatas,
            .. tables.MapConfig.MapDatas.Select(map => map.ShopData),
        ];
        foreach (var step in steps)
        {
            var type = ProgressionMapManager.ItemTypeOf(step.type);
            // Only items of the step's own type are searched, so an ID that belongs to a weapon
            // fails on a step for a skin.
            ExpectIn(items.Where(item => item.IsOnLadder && item.Type == type), step.id, "the ladder");
            Expect(step.fragmentRequire > 0, $"{step.level} costs nothing");
        }

        // The other direction: an item marked for the ladder needs exactly one step. None leaves
        // it out of reach of the ladder, and two are a fault as well.
        foreach (var item in items.Where(item => item.IsOnLadder))
            Expect(steps.Count(step => step.id == item.ID) == 1, $"{item.ID} must be on the ladder once");
    }

    private void CheckBots()
    {
        var bots = tables.BotLevelConfig;
        // Level IDs are text and compared as such, so "01" would not do for level 1.
        for (int level = 1; level <= 24; level++)
            Expect(bots.BotProfile.Exists(profile => profile.LevelID == $"{level}"), $"no profile for level {level}");
        foreach (var profile in bots.BotProfile)
        {
            Expect(profile.BossLevel < bots.BotCLevels.Count, $"profile {profile.LevelID} has an unknown boss level");
            foreach (var mix in new[] { profile.ListPercentEarly, profile.ListPercent })
            {
                // A mix holds one share per bot level, in percent. With three levels, 50 30 20
                // passes, while 110 -10 0 adds up to 100 but fails on its minimum. An empty mix
                // fails on its sum before Min could throw.
                bool isSound = mix.Sum() == 100 && mix.Min() >= 0 && mix.Count == bots.BotCLevels.Count;
                Expect(isSound, $"profile {profile.LevelID} has a bad mix: {string.Join(' ', mix)}");
            }
        }

        var countries = tables.BotNameConfig.BotNameList;
        Expect(countries.Exists(row => row.Country == "us"), "there are no names to fall back on");
        // Names are counted once each, so repeats do not help a country reach twenty.
        foreach (var row in countries)
            Expect(row.NameList.Distinct().Count() >= 20, $"{row.Country} cannot fill a draw by itself");
    }

    private void CheckFlags()
    {
        // The name table writes its codes in lower case, as "us" above, and they are raised before
        // the lookup. Union then drops codes that both sources share.
        var ofBots = tables.BotNameConfig.BotNameList.Select(row => row.Country.ToUpperInvariant());
        foreach (string code in ofBots.Union(LanguageCountries.COUTRY_CODES.Values))
            Expect(tables.FlagAssetsConfig.GetSpriteByCountryCode(code, null) != null, $"{code} has no flag");
    }

    private void CheckSounds()
    {
        // Combo is left out because it has no clip, which SoundTests pins as the only such name.
        foreach (string name in Constants(typeof(SoundName)).Where(name => name != SoundName.Combo))
            Expect(SoundCatalogue.Clips.Any(clip => clip.Name == name), $"there is no clip called {name}");
    }

    /// <summary>
    /// Pool names are put together from a row's ID and a fixed part, so renaming a row without its
    /// pool shows up here.
    /// </summary>
    private void CheckModels()
    {
        var characters = Shop.CharacterShopDatas.Concat(Shop.BossCharacterShopData).ToList();
        characters.ForEach(row => ExpectPool<CharacterBody>(row.ID + PoolBody));
        Shop.WeaponShopDatas.ForEach(row => ExpectPool<WhirranProjectileBehavior>(row.ID + PoolWhirranProjectile));
        Shop.ListSkillBonusDatas.ForEach(row => ExpectPool<UiRect>(CharacterNameUI.SkillCollectedPool + row.ID));
        foreach (var row in Shop.SkinShopDatas)
        {
            ExpectPool<CharacterSkin>(row.ID + PoolSkin);
            // Skin parts are numbered from 0: a skin with three templates needs pools that end in
            // 0, 1 and 2.
            for (int part = 0; part < tables.AssetConfig.GetSkinAssetByID(row.ID).SkinPartTemplates.Count; part++)
                ExpectPool<InteractableMeat>(row.ID + PoolSkinPart + part);
        }

        string[] noPools = [NoHat, WeaponItem, CharacterItem, HatItem, InteractableBySkin];
        // Constants that begin with an underscore and the five names above are not asked for as
        // pools.
        foreach (string name in Constants(typeof(GameConst.PoolDefine)).Except(noPools).Where(name => name[0] != '_'))
            Expect(Pools.Take(name) != null, $"there is no pool {name}");

        ShopData[] pictured =
        [
            .. characters, .. Shop.WeaponShopDatas, .. Shop.SkinShopDatas,
            .. Shop.ListSkillNormalDatas, .. Shop.ListSkillBonusDatas,
        ];
        foreach (var row in pictured)
            Expect(row.ImgInShop != null, $"{row.ID} has no picture");
    }

    private void CheckArenas()
    {
        foreach (var map in tables.MapConfig.MapDatas)
        {
            var load = Stage.Load(map.IDBake);
            // Loading takes frames, so the game must run until it is done before the scene is
            // searched.
            game.RunUntil($"{map.IDBake} is loaded", () => load.IsDone);
            // Without an arena the name is null and matches no clip, so one fault covers both
            // cases.
            string? music = Stage.Find<EnviromentMap>()?.BgLoopSoundName;
            Expect(SoundCatalogue.Clips.Any(clip => clip.Name == music), $"{map.ID} has no arena, or no music");
            Expect(
                tables.MapConfig.FindMapAssetById(map.ID) is { EvnCover: not null, Img: not null, BossIcon: not null },
                $"{map.ID} lacks a picture");
        }
    }

    /// <summary>
    /// Reads the public fields without an instance, so the table may hold only static or constant
    /// strings.
    /// </summary>
    private static IEnumerable<string> Constants(Type table) =>
        table.GetFields().Select(field => (string)field.GetValue(null)!);

    /// <summary>
    /// A missing pool and one whose object lacks the component give the same fault.
    /// </summary>
    private void ExpectPool<T>(string name) where T : Component =>
        Expect(Pools.Take(name)?.Get<T>() != null, $"no pool {name} lends a {typeof(T).Name}");

    private void ExpectValues(SkillData skill, string owner) => Expect(
        ValuesRead.TryGetValue(skill.Skill, out int count) && skill.SkillValue.Count >= count,
        $"{owner} lacks a value of {skill.Skill}");

    private void ExpectIn(IEnumerable<ShopData> rows, string id, string referrer) =>
        Expect(rows.Any(row => row.ID == id), $"{referrer} names {id}, which no fitting row has");

    private void Expect(bool holds, string fault)
    {
        if (!holds)
            faults.Add(fault);
    }
}
