/// <summary>The kinds of blow the sword shows: each cuts its own way and leaves its own trail.</summary>
public enum SwordBlow
{
    None,
    Light,
    Combo,
    Heavy,
}
