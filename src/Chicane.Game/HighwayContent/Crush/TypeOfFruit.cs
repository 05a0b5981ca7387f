namespace Chicane.Game.HighwayContent.Crush;

/// <summary>What a fruit counts as. The names are those of the flying icons.</summary>
public enum TypeOfFruit
{
    apple,
    mango,
    banana,
    orange,
    coconut,
    pumpkin,
    pineapple,
    grapes,
    strawberry,
    pear,
    watermelon,
    anar,
    mix,
    yellowwatermelon,
    other,
    corn,
    mushroom,
    fruitbasket,
    wooden,
    greenballon,
    blueballon,
    redballon,
    purpleballon,
    yellowballon,
}
