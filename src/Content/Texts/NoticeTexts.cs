/*
 * Holds four notices in English and Russian, for a full disk, a refused save, damaged saves and a
 * lost photo. Each is a pair of rows, the heading under the body's term with "_title" added, so a
 * new notice needs both.
 */
using Countersteer.Platform.Localization;

namespace Countersteer.Content.Texts;

/// <summary>What the player is told when the data folder fails: what happened, and what was kept.</summary>
internal static class NoticeTexts
{
    /// <summary>
    /// The bodies make promises about the files: that the last save is kept, that saving is tried
    /// again, that damaged files stay with ".damaged" added to their names. Whoever changes how
    /// saves are stored must keep these sentences true in both languages, the suffix included, as
    /// it is written out and not filled in.
    /// </summary>
    public static readonly TextTable Table = new()
    {
        { "storage_disk_full_title", "The disk is full", "Диск заполнен" },
        {
            "storage_disk_full",
            "Your progress cannot be saved right now. The last save on disk is kept as it was, and the game saves again as soon as there is room.",
            "Сейчас прогресс не сохранить. Последнее сохранение на диске осталось как было, и игра сохранится снова, как только появится место."
        },
        { "storage_save_refused_title", "The game cannot be saved", "Игру не удаётся сохранить" },
        {
            "storage_save_refused",
            "The data folder refuses the save. The last save on disk is kept as it was, and the game keeps trying.",
            "Папка данных не принимает сохранение. Последнее сохранение на диске осталось как было, а игра продолжает попытки."
        },
        { "storage_begun_anew_title", "The saves were damaged", "Сохранения повреждены" },
        {
            "storage_begun_anew",
            "Neither the save nor its copy could be read, so the game begins anew. The damaged files are kept in the data folder, with \".damaged\" added to their names.",
            "Ни сохранение, ни его копия не читаются, поэтому игра начата заново. Повреждённые файлы остались в папке данных, к их именам добавлено «.damaged»."
        },
        { "storage_photo_not_saved_title", "The photo was not saved", "Фото не сохранено" },
        {
            "storage_photo_not_saved",
            "It could not be written to the data folder. Any photo saved before is kept.",
            "Его не удалось записать в папку данных. Ранее сохранённое фото осталось на месте."
        },
    };
}
