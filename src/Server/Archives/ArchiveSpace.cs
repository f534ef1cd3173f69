namespace SixHeroes.Server;

/// <summary>
/// The room that all archives together may take on the disk, and how much of it they take. Only a replacement that
/// passes through here changes an archive, so the count stays that of the disk without walking it at each upload.
/// </summary>
sealed class ArchiveSpace(long room, long used)
{
    readonly Lock gate = new();
    long used = used;

    /// <summary>
    /// Puts the new archive in the old one's place, unless it is larger and the archives would then pass their room.
    /// The check and the replacement are one step, so that two uploads which fit only one at a time never both land.
    /// </summary>
    /// <param name="oldBytes">The size of the archive replaced; 0 for none.</param>
    /// <param name="replace">Moves the new archive into place; when it throws, nothing has changed.</param>
    public bool TryReplace(long oldBytes, long newBytes, Action replace)
    {
        lock (gate)
        {
            var after = used - oldBytes + newBytes;
            // One that is no larger fits even where the room was made smaller than what is kept.
            if (newBytes > oldBytes && after > room)
                return false;
            replace();
            used = after;
            return true;
        }
    }
}
