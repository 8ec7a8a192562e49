/*
 * Checks how equipping, fighting and shooting change the player's hands, stats and item wear.
 * Items come from the catalogue by name, or from Define where a test needs exact stats; Equip puts
 * one on and Give only adds it to the bag. Expected values are read back through Stat, Worn,
 * Equipped and Stacks of the shared fixture.
 */
using Wildrest.Game.Catalogues.Items;
using static Wildrest.Game.Catalogues.Items.StatEnum;

namespace Wildrest.Tests.Game.Player;

public sealed class EquipmentTests : PlayerFixture
{
    /// <summary>
    /// A bow clears both hands but leaves the coat. A torch put on afterwards removes the bow and
    /// leaves the arrow, and an axe takes the sword's place.
    /// </summary>
    [Theory]
    [InlineData("Primal_Sword Torch", "Primal_Sword Torch")]
    [InlineData("Primal_Sword Torch Iron_Coat Wooden_Bow", "Iron_Coat Wooden_Bow")]
    [InlineData("Wooden_Bow Stone_Arrow Torch", "Stone_Arrow Torch")]
    [InlineData("Primal_Sword Primal_Axe", "Primal_Axe")]
    public void An_item_displaces_what_is_in_its_way(string putOn, string left)
    {
        foreach (var name in putOn.Split(' '))
            Equip(name);

        Assert.Equal(left, Equipped);
    }

    [Theory]
    [InlineData("Primal_Sword", 18)]
    [InlineData("Wooden_Bow", 10)]
    [InlineData("", 3)]
    public void Quick_equips_end_with_the_hands_and_the_attack_as_before_the_first(string held, float attack)
    {
        if (held != "")
            Equip(held);

        Player.QuickEquipItem(Give("Primal_Pickaxe"), equipped: true, setAside: true);
        // A second quick equip must not overwrite what the first one set aside, or the return
        // would bring back the pickaxe. With an empty name the hands were bare, and the attack
        // returns to 3.
        Player.QuickEquipItem(Give("Iron_Axe"), equipped: true, setAside: true);
        Assert.Equal("Iron_Axe", Player.items.GetItemInMainArm()!.itemInfo.itemName);
        Player.QuickReturnItem();

        Assert.Equal((held, attack), (Equipped, Stat(ATTACK)));
    }

    [Fact]
    public void The_spare_of_a_tool_that_broke_stays_in_hand_after_the_return()
    {
        var (axe, spare) = (Equip("Primal_Axe"), Give("Primal_Axe"));
        // A use costs 10, so 11 leaves 1 after the first; the second breaks the axe and the spare
        // takes over unworn.
        axe.itemDurability = 11;
        Player.QuickEquipItem(axe, equipped: true, setAside: true);

        Player.UpdateDurabilityWeapon(EquipedSlot.RightArm);
        Assert.Equal(1, axe.itemDurability);
        Player.UpdateDurabilityWeapon(EquipedSlot.RightArm);
        Player.QuickReturnItem();

        Assert.Equal([spare], Stacks);
        Assert.Equal((false, true, 0), (axe.isEquipped, spare.isEquipped, Worn(spare)));
    }

    [Fact]
    public void An_item_without_durability_never_breaks()
    {
        var sword = Equip("Crystall_Sword");

        Player.PlayerAttackAnimals(Thing());

        // The count ends at -11 and the sword is still held, so a durability below zero is not
        // taken as broken.
        Assert.Equal((-11, "Crystall_Sword"), (sword.itemDurability, Equipped));
    }

    [Fact]
    public void A_shot_needs_both_bow_and_arrow_and_wears_the_bow_by_half_their_attack()
    {
        var bow = Equip("Wooden_Bow");
        Assert.Equal(0, Player.GetShootingWeaponStat(ATTACK));

        Equip("Stone_Arrow");
        Player.UpdateDurabilityShoot();

        // Bow and arrow together shoot with 18, half of which, 9, is worn off the bow. The
        // ordinary attack stays at 10.
        Assert.Equal((18, 10, 9), (Player.GetShootingWeaponStat(ATTACK), Stat(ATTACK), Worn(bow)));
    }

    /// <summary>
    /// Defence works as a percentage: 15 + 5 takes 20% off 12.5, so 10 health is lost. That 10 is
    /// split 15 to 5 into 7.5 and 2.5, worn as 7 and 2. At 100 or more nothing gets through, and
    /// each piece still wears by at least 1, even with no defence.
    /// </summary>
    [Theory]
    [InlineData(15, 5, 12.5f, 90, 7, 2)]
    [InlineData(100, 20, 50, 100, 1, 1)]
    [InlineData(0, 0, 8, 92, 1, 1)]
    public void Armour_softens_a_hit_and_shares_the_rest(
        float body,
        float head,
        float hit,
        float health,
        int coatWear,
        int capWear
    )
    {
        Define("Coat", EquipedSlot.Body, WeaponType.Coat, (DEFENSE, body));
        Define("Cap", EquipedSlot.Head, WeaponType.Helmet, (DEFENSE, head));
        var (coat, cap, sword) = (Equip("Coat"), Equip("Cap"), Equip("Primal_Sword"));

        Player.PlayerAttacked(Thing(), hit);

        Assert.Equal((health, coatWear, capWear, 0), (Stat(HP), Worn(coat), Worn(cap), Worn(sword)));
    }

    [Theory]
    [InlineData(10, 5, 15)]
    [InlineData(10, 1, 10)]
    [InlineData(10, -4, 6)]
    [InlineData(10, 0.5f, 5)]
    [InlineData(10, 0.05f, 3)]
    public void A_modifier_adds_or_multiplies_and_an_attack_under_1_is_that_of_bare_hands(
        float own,
        float lent,
        float total
    )
    {
        Define("Blade", EquipedSlot.RightArm, WeaponType.Sword, (ATTACK, own), (SPEED, 0.8f));
        // A lent 5 or -4 is added, while 1, 0.5 and 0.05 multiply. So 10 with 1 stays 10, and 10
        // with 0.05 gives 0.5, which is under 1 and becomes the 3 of bare hands. The entry for
        // "Axe" must have no effect on a sword.
        Define("Charm", EquipedSlot.Head2, WeaponType.Helmet)
            .stats_modify.AddRange([
                new()
                {
                    name = ATTACK,
                    value = lent,
                    modify = "Sword",
                },
                new()
                {
                    name = ATTACK,
                    value = 50,
                    modify = "Axe",
                },
            ]);

        Equip("Blade");
        Equip("Charm");

        Assert.Equal((total, 1), (Stat(ATTACK), Stat(SPEED)));
    }

    [Fact]
    public void Vitals_keep_their_share_of_a_changing_maximum_and_survive_one_of_0()
    {
        // The coat raises the health maximum by 50 and takes the whole oxygen maximum away.
        Define("Coat", EquipedSlot.Body, WeaponType.Coat, (MAX_HP, 50), (MAX_OXYGEN, -Stat(MAX_OXYGEN)));
        Player.AddHP("test", -50);

        Equip("Coat");
        // Health of 50 in 100 becomes 75 in 150. Taking the coat off gives 50 again, and oxygen
        // returns to full although its share could not be worked out at a maximum of 0.
        Assert.Equal((75, 0), (Stat(HP), Stat(OXYGEN)));

        Player.UnEquipAll();
        Assert.Equal((50, Stat(MAX_OXYGEN)), (Stat(HP), Stat(OXYGEN)));
    }
}
