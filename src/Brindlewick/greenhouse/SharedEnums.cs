namespace Brindlewick;

/// <summary>The organ index of every per-organ array and of the tree blocks of the save file.</summary>
public enum organID
{
    OID_ZINZOU = 0,
    OID_SHINZOU = 1,
    OID_STOMACHE = 2,
    OID_KANZOU = 3,
    OID_CHOU = 4,
}

/// <summary>The quality (level) of an organ fruit.</summary>
public enum fruitQuality
{
    FQ_AVERAGE = 0,
    FQ_GREAT = 1,
    FQ_EXCELLENT = 2,
}
