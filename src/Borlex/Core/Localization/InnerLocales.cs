/*
 * Looks texts up in a table built into the code, by key and then by GameLocalization.Locale, so it
 * works with no loaded data.
 */
namespace Borlex.Core;

/// <summary>The few texts that the preloader needs before any text file is loaded.</summary>
public static class InnerLocales
{
    private static readonly Dictionary<string, Dictionary<string, string>> Texts = new()
    {
        ["need_update"] = new()
        {
            [LOCALE.RU] = "Необходимо обновить игру до последней версии!",
            [LOCALE.EN] = "Please update to the latest version to get the best new features.",
            [LOCALE.PT] = "Atualize para a última versão para obter as melhores novas funcionalidades.",
        },
        ["update"] = new() { [LOCALE.RU] = "Обновить", [LOCALE.EN] = "Update", [LOCALE.PT] = "Atualizar" },
        ["loading"] = new() { [LOCALE.RU] = "Загрузка", [LOCALE.EN] = "Loading" },
        ["play"] = new() { [LOCALE.RU] = "Играть", [LOCALE.EN] = "Play" },
        ["save_progress"] = new() { [LOCALE.RU] = "Сохранить прогресс", [LOCALE.EN] = "Save progress" },
        ["load_failed"] = new() { [LOCALE.RU] = "Не удалось загрузить игру.", [LOCALE.EN] = "The game could not be loaded." },
    };

    /// <summary>
    /// A language without its own text falls back to English: "loading" in "pt" gives "Loading".
    /// Every entry therefore needs an English text, or the indexer throws. An unknown key comes
    /// back as it is.
    /// </summary>
    public static string InnerLocalize(string key) =>
        Texts.TryGetValue(key, out var texts) ? texts.GetValueOrDefault(GameLocalization.Locale) ?? texts[LOCALE.EN] : key;
}
