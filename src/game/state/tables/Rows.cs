/*
 * Gives each table of the save file a record to read its rows into, with settable properties named
 * exactly as the columns. Catalogue rows (themes, jigsaws, levels) and the player's progress rows
 * are separate records, tied together only by id. Computed properties turn the raw integers into
 * flags, a mode and a common id. A lookup that finds nothing yields a fresh record, so the
 * defaults must go on meaning no row, not passed and locked.
 */
namespace Tesvinor.Game.State;

// The fields of these records are the columns of their tables. An id of 0 means that there is no such row.

/// <summary>What themes and jigsaws have in common, which is every column.</summary>
public abstract record CollectionRow
{
    public int id { get; set; }
    public string? stages { get; set; }
    public int unlock_star { get; set; }
    public int unlock_gold { get; set; }
    public float title_position_y_en { get; set; }
    public float title_position_y_cn { get; set; }
    public string? name_image_cn { get; set; }
    public string? name_image_en { get; set; }
    public string? name_image_jp { get; set; }
    public string? btn_sprite_name { get; set; }
    public int sorting_order { get; set; }
    public int longest_path { get; set; }
}

public sealed record Theme : CollectionRow;

public sealed record Jigsaw : CollectionRow;

public sealed record Level
{
    public int id { get; set; }
    public string? name_cn { get; set; }
    public string? name_en { get; set; }
    public string? name_jp { get; set; }
    public string? main_sprite { get; set; }
    public string? branch_sprites { get; set; }
    public string? change_sprites { get; set; }
    public string? assembling_sprites { get; set; }
    public int theme_id { get; set; }
    public int jigsaw_id { get; set; }

    /// <summary>
    /// A theme id takes precedence over a jigsaw id. With theme_id 0 and jigsaw_id 5 this is
    /// Mode.Jigsaw and CollectionId is 5; with both at 0 it is null.
    /// </summary>
    public Mode? Mode => theme_id > 0 ? Mode.Theme : jigsaw_id > 0 ? Mode.Jigsaw : null;

    /// <summary>
    /// Tests theme_id first, as Mode does; the two must keep the same order, or the id would be
    /// looked up in the wrong table.
    /// </summary>
    public int CollectionId => theme_id > 0 ? theme_id : jigsaw_id;
}

public abstract record ProgressRow
{
    /// <summary>
    /// Puts the differently named key columns under one name, so that shared code can handle any
    /// progress row.
    /// </summary>
    public abstract int Id { get; }
    public int is_passed { get; set; }

    public bool IsPassed => is_passed != 0;
}

public abstract record UserCollection : ProgressRow
{
    public int is_unlocked { get; set; }

    public bool IsUnlocked => is_unlocked != 0;
}

public sealed record UserTheme : UserCollection
{
    public int theme_id { get; set; }

    public override int Id => theme_id;
}

public sealed record UserJigsaw : UserCollection
{
    public int jigsaw_id { get; set; }

    public override int Id => jigsaw_id;
}

public sealed record UserLevel : ProgressRow
{
    public int level_id { get; set; }
    public long latest_passed_time { get; set; }

    public override int Id => level_id;
}
