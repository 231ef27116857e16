/*
 * Looks up the driver's name and archive entry at each read, from ids fixed at construction;
 * ColorName follows an overridden Name.
 */
namespace Parlune.Game.Data;

/// <summary>A computer driver's name and rank.</summary>
public class RoleInfo(int id, int gid, int nameStringId, int rankId)
{
    public RoleInfo()
        : this(0, 0, 0, 0)
    {
    }

    public int ID => id;
    public int GID => gid;
    public virtual string Name => i18n.GetString(nameStringId);
    public string ColorName => Name;
    public ArchiveInfo ArchiveInfo => ArchiveInfoData.datas[rankId];
}
