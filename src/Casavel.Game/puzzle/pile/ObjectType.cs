/*
 * Identifies a toy's kind by number and by name. The number decides which toys match, which pool
 * queue holds them and what a saved pile restores. The name is what content writes and what
 * ToyTemplate puts into the recipe's path, so renaming a kind means renaming both. A kind without
 * a recipe yields no toys.
 */
namespace Casavel.Puzzle;

/// <summary>The kinds of toy, each with a recipe of the same name. Saved levels hold the numbers, so only ever append.</summary>
public enum ObjectType
{
    /// <summary>
    /// Defined, yet refused by ToyTemplate.FromContent, which accepts only numbers from 0 up.
    /// </summary>
    None = -1,
    /// <summary>
    /// Counting goes on from None, so acorn is 0, airplane 1 and ant 2; a name put between them
    /// would shift all later ones.
    /// </summary>
    acorn, airplane, ant, apple, backpack, bag, ball, balloon, banana, basket, bee, bicycle, bone, book, book2, bow, broom,
    butterfly, cake, can, candy, canon, car, carrot, cat, chair, cherry, clock, coin, cow, cup, desk, dice, dog, dragonfly,
    driver, drum, duck, eagle, earth, egg, elephant, exclamationmark, fan, fish, fly, football, fork, fox, frog, garlic,
    ghost, giftbox, giraffe, goldcoinbag1, goldcoinbag2, grape, guitar, ham, hamburger, harp, hat, heart, helmet, hen,
    hippo, horse, house, ice, icecream, igloo, ink, jar, jewel, juice, kettle, key, kiwi, tissues, ladybug, lamp, leaf,
    lemon, leopard, LesserPanda, letter, lipstick, log, magnet, megaphone, mike, monitor, monkey, moon, mouse, mushroom,
    newspaper, note, number_0, number_1, number_2, number_3, number_4, number_5, number_6, number_7, number_8, number_9,
    nut, octopus, onion, orange, owl, panda, pea, pen, pencil, piano, pig, pizza, planet, potion_blue, potion_red, pumpkin,
    quail, queen, questionmark, question_box, rabbit, radio, rainbow, ring, ring2, robot, rocket, rose, scissors, scooter,
    shark, sheep, shield, ship, shoes, skull, smartphones, spider, spoon, star, table, tambourine, tank, Text_A, Text_B,
    Text_C, Text_D, Text_E, Text_F, Text_G, Text_H, Text_I, Text_J, Text_K, Text_L, Text_M, Text_N, Text_O, Text_P, Text_Q,
    Text_R, Text_S, Text_T, Text_U, Text_V, Text_W, Text_X, Text_Y, Text_Z, tiger, tomato, top, train, treasurechest, tree,
    trophy, trumpet, ufo, umbrella, violin, volleyball, waffle, watermelon, whale, wheel, window, wolf, xylophone, yam,
    yarn, yogurt, zebra,
}
