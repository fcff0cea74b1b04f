/*
 * Keys members and their speech lines by kind; since saves hold the names, a renamed entry would
 * no longer match what an older save holds.
 */
namespace TorvakGym;

/// <summary>The kinds of member. Saved games hold these names.</summary>
public enum T_Member
{
    None = 0,
    GwanJang = 1,
    Horse = 2,
    Dove = 3,
    Otaku = 4,
    Suspect = 5,
    Dolsoi = 6,
    StoneStatue = 7,
    Soldier = 8,
    Sinseokgi = 9,
    Ballerinam = 10,
    Mirudan = 11,
    Hongiljeom = 12,
    Undernation = 13,
    Azumeoni = 14,
    Ssuksso = 15,
    Tyranno = 16,
    Shiba = 17,
    Crocodile = 18,
    StudentBoy = 19,
    Joker = 20,
    Quorbald = 21,
    SwagBoy = 22,
    Ramuketh = 23,
    Eagle = 24,
}
