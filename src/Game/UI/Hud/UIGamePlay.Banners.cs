/*
 * Shows the timed boss, win, lose and ink banners of a match. Each Start method hands a routine to
 * Restart, which stops the one still held in that field and stores the new one. IShow switches a
 * banner on, waits and switches it off; the boss routine looks up the map's boss and readies the
 * warning before it does the same.
 */
namespace Whirran.UI;

public sealed partial class UIGamePlay
{
    public UIBossComming BossComming = null!;
    public SceneObject WinGo = null!;
    public SceneObject LoseGo = null!;
    public SceneObject InkOnCamera = null!;

    private const float BossSeconds = 3;
    private const float WinSeconds = 2.5f;
    private const float LoseSeconds = 2;
    private const float InkSeconds = 2.5f;

    private Routine? bossAppearEffect;
    private Routine? winEffect;
    private Routine? loseEffect;
    private Routine? inkEffect;

    public void StartBossAppearEffect() => Restart(ref bossAppearEffect, IAnnounceBoss());

    public void StartWinEffect() => Restart(ref winEffect, IShow(WinGo, WinSeconds));

    public void StartLoseEffect() => Restart(ref loseEffect, IShow(LoseGo, LoseSeconds));

    public void StartInkEffect() => Restart(ref inkEffect, IShow(InkOnCamera, InkSeconds));

    public void StopAllEffect()
    {
        bossAppearEffect?.Stop();
        winEffect?.Stop();
        // Hidden by hand, because a stopped routine never reaches the line that switches its
        // banner off.
        BossComming.Object.SetActive(false);
        WinGo.SetActive(false);
    }

    private static IEnumerator<Wait> IShow(SceneObject banner, float seconds)
    {
        banner.SetActive(true);
        yield return Wait.Seconds(seconds);
        banner.SetActive(false);
    }

    private IEnumerator<Wait> IAnnounceBoss()
    {
        var configs = GameConfigManager.Instance;
        string bossId = configs.MapConfig.GetMapById(EnviromentMap.Instance.MapID).BossInfo.BossID;
        BossComming.Init(configs.DataConfig.GetBossCharacterShopByID(bossId));
        yield return Wait.For(IShow(BossComming.Object, BossSeconds));
    }

    /// <summary>
    /// Without the stop, the older routine would end the newer banner early: a win started at 0 s
    /// and again at 2 s would vanish at 2.5 s instead of 4.5 s.
    /// </summary>
    private void Restart(ref Routine? running, IEnumerator<Wait> banner)
    {
        running?.Stop();
        running = Run(banner);
    }
}
