using System.Text.Json.Serialization;

namespace Brassmoor.Game.Data.Records;

/// <summary>The bullet records of every item level.</summary>
public sealed class BulletDataGroup
{
    [JsonRequired] public BulletsData[] BulletsProperties = Array.Empty<BulletsData>();

    /// <summary>The first bullet of that level; past the last record's level the last one, otherwise the first.</summary>
    public BulletsData GetBullets(int level)
    {
        for (int i = 0; i < BulletsProperties.Length; i++)
        {
            if (BulletsProperties[i].Level == level) return BulletsProperties[i];
        }
        BulletsData last = BulletsProperties[BulletsProperties.Length - 1];
        return last.Level < level ? last : BulletsProperties[0];
    }
}
