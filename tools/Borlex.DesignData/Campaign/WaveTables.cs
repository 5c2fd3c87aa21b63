/*
 * Generates one record for each wave of each chapter, with the boss wave as the last. Waves lists
 * the pairs of chapter and wave, Wave fills in the rewards and the boss, and SubWaves describes
 * the groups of enemies for the waves before the boss. The amounts come from Curves, and the kinds
 * of enemies from the chapter. Enemies are written as positions in the chapter's Roster, counted
 * from 1, so each code that a chapter uses here must be in that list.
 */
namespace Borlex.DesignData;

/// <summary>The waves of the chapters. Each is a crowd that is topped up, a few specialists, swarms, and now and then a big one.</summary>
internal static class WaveTables
{
    private const int IDS_PER_CHAPTER = 100;
    private const int BOSS_WAVE = 2;
    private const int CROWD_PERIOD = 2;
    /// <summary>
    /// The place of a specialist is taken off this, giving periods of 7, 6, 5 and so on, so a
    /// chapter's list must stay short enough to keep the result above zero.
    /// </summary>
    private const int SPECIALIST_PERIOD = 7;
    private const int SWARM_PERIOD = 13;
    private const int BIG_ONE_START = 4;
    private const int HEAL_PERCENT = 7;

    private enum Kind
    {
        Stream,
        Swarm,
        MiniBoss,
    }

    /// <summary>
    /// The extra one in the range is the boss wave: Waves = 5 gives the waves 0 to 5, and 5 is the
    /// boss.
    /// </summary>
    public static Table Waves() => Table.Of(
        Chapters.All.SelectMany(chapter => Enumerable.Range(0, chapter.Waves + 1).Select(wave => (chapter, wave))),
        row => Id(row.chapter, row.wave),
        row => Wave(row.chapter, row.wave));

    /// <summary>
    /// Wave 0 of chapter 3 gets 301. A chapter has room for 100 records before its ids run into
    /// those of the next.
    /// </summary>
    private static int Id(Chapter chapter, int wave) => chapter.Id * IDS_PER_CHAPTER + wave + 1;

    private static object Wave(Chapter chapter, int wave)
    {
        // The division drops the remainder, so with Waves = 5 the middle is wave 2.
        var (isBoss, isMiddle) = (wave == chapter.Waves, wave == chapter.Waves / 2);
        // Coins and scrolls are shared over Waves + 1 because the boss wave pays too: with Waves =
        // 5, chapter 1 pays 600 * 0.55 / 6 = 55 coins a wave. Despite its name, otr_money2 takes
        // its amount from FirstWinGems.
        return new
        {
            id = Id(chapter, wave),
            pattern_id = chapter.Id,
            w_index = wave,
            type = isBoss ? BOSS_WAVE : 0,
            boss = isBoss ? Creatures.Named(chapter.Boss).Id : (int?)null,
            duration = isBoss ? 0 : Curves.WaveSeconds(wave),
            hps = isBoss ? 1 : Curves.WaveLife(chapter.Id, wave),
            money = Curves.WaveCoins(chapter.Id, chapter.Waves + 1),
            scrolls = Curves.WaveScrolls(chapter.Id, wave, chapter.Waves + 1),
            c_equip = wave == 0 || (isBoss && chapter.Id > 1) ? 1 : (int?)null,
            otr_money1 = wave == 0 ? Curves.BigCoins(chapter.Id) * 4 : (int?)null,
            otr_bkey = isMiddle ? 1 : (int?)null,
            otr_money2 = isBoss ? Curves.FirstWinGems(chapter.Id) : (int?)null,
            otr_pkey = isBoss && chapter.Id % 2 == 0 ? 1 : (int?)null,
            subwave = isBoss ? null : SubWaves(chapter, wave),
        };
    }

    private static IEnumerable<object> SubWaves(Chapter chapter, int wave)
    {
        // Chapter 1 starts with 25 seconds, a crowd of 15 and 1 exp, which makes streams of 10 and
        // 5.
        var (seconds, crowd, exp) = (Curves.WaveSeconds(wave), Curves.Crowd(chapter.Id, wave), Curves.KillExp(wave));

        // A part of the crowd comes at once, and the rest makes the second half of the wave the harder one.
        yield return SubWave(Kind.Stream, chapter.Crowd.Take(wave + 1), crowd * 2 / 3, CROWD_PERIOD, 0, seconds, exp, HEAL_PERCENT);
        // Takes one kind more than the first stream, so a new kind shows up in the second half of
        // a wave before it joins the next wave from the start.
        yield return SubWave(Kind.Stream, chapter.Crowd.Take(wave + 2), crowd / 3, CROWD_PERIOD, seconds / 2, seconds, exp);
        // Wave 0 has none, and each later wave adds the next in the list. In wave 3 the places 0,
        // 1 and 2 are in their third, second and first wave, so 3, 3 and 2 of them are alive at
        // once.
        foreach (var (place, code) in chapter.Specialists.Take(wave).Index())
            yield return SubWave(Kind.Stream, [code], Curves.Specialists(wave - place), SPECIALIST_PERIOD - place, 0, seconds, exp * 3);

        // The swarm's window closes 6 seconds before the wave ends, as 13 / 2 is cut to 6.
        if (wave > 0)
            yield return SubWave(Kind.Swarm, [chapter.Swarm], crowd / 3, SWARM_PERIOD, 0, seconds - SWARM_PERIOD / 2, exp);
        // Odd waves bring the prize creature and even ones from 2 on the mini boss. Start and end
        // are equal, so the duration is 0, with at most one alive.
        if (wave % 2 == 1)
            yield return SubWave(Kind.Stream, [Chapter.PRIZE], 1, 1, BIG_ONE_START, BIG_ONE_START, exp * 10);
        else if (wave > 0)
            yield return SubWave(Kind.MiniBoss, [chapter.MiniBoss], 1, 1, BIG_ONE_START, BIG_ONE_START, exp * 25);

        // The first kind of a mix is twice as common as each of the others.
        object SubWave(
            Kind type, IEnumerable<string> codes, int maxcount, int period, int from, int until, int exp, int? heal = null) => new
            {
                type,
                time = period,
                starttime = from,
                duration = until - from,
                maxcount,
                bigWaveSpeedMultiplier = 1,
                exp,
                expProb = 100,
                heal,
                enemies = codes.Select((code, place) => new { id = Array.IndexOf(chapter.Roster, code) + 1, weight = place == 0 ? 2 : 1 }),
            };
    }
}
