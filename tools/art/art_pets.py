"""The twelve pets of each world, smallest first, and the emoji each is drawn from."""

WORLDS = [
    ("Farm", [
        ("Chick", "baby-chick"), ("Hen", "chicken"), ("Duck", "duck"), ("Bunny", "rabbit"),
        ("Cat", "black-cat"), ("Dog", "dog"), ("Goat", "goat"), ("Sheep", "ewe"),
        ("Pig", "pig"), ("Donkey", "donkey"), ("Cow", "cow"), ("Horse", "horse")]),
    ("Bug", [
        ("Ant", "ant"), ("Fly", "fly"), ("Ladybird", "lady-beetle"), ("Bee", "honeybee"),
        ("Cricket", "cricket"), ("Worm", "worm"), ("Snail", "snail"), ("Caterpillar", "bug"),
        ("Beetle", "beetle"), ("Spider", "spider"), ("Scorpion", "scorpion"), ("Butterfly", "butterfly")]),
    ("Ocean", [
        ("Shrimp", "shrimp"), ("Crab", "crab"), ("Angelfish", "tropical-fish"), ("Fish", "fish"),
        ("Pufferfish", "blowfish"), ("Jellyfish", "jellyfish"), ("Lobster", "lobster"), ("Squid", "squid"),
        ("Octopus", "octopus"), ("Dolphin", "dolphin"), ("Shark", "shark"), ("Whale", "whale")]),
    ("Bird", [
        ("Cardinal", "bird"), ("Crow", "blackbird"), ("Dove", "dove"), ("Parrot", "parrot"),
        ("Owl", "owl"), ("Turkey", "turkey"), ("Goose", "goose"), ("Swan", "swan"),
        ("Flamingo", "flamingo"), ("Peacock", "peacock"), ("Eagle", "eagle"), ("Phoenix", "phoenix-bird")]),
    ("Plain", [
        ("Mouse", "mouse"), ("Hedgehog", "hedgehog"), ("Badger", "badger"), ("Monkey", "monkey"),
        ("Warthog", "boar"), ("Leopard", "leopard"), ("Lion", "lion"), ("Zebra", "zebra"),
        ("Giraffe", "giraffe"), ("Rhino", "rhinoceros"), ("Hippo", "hippopotamus"), ("Elephant", "elephant")]),
    ("Glacier", [
        ("Lemming", "hamster"), ("Penguin", "penguin"), ("Arctic Fox", "fox"), ("Otter", "otter"),
        ("Seal", "seal"), ("Wolf", "wolf"), ("Bighorn", "ram"), ("Reindeer", "deer"),
        ("Musk Ox", "ox"), ("Moose", "moose"), ("Polar Bear", "polar-bear"), ("Mammoth", "mammoth")]),
    ("Jurassic", [
        ("Amber Mosquito", "mosquito"), ("Ammonite", "spiral-shell"), ("Frog", "frog"), ("Lizard", "lizard"),
        ("Snake", "snake"), ("Tortoise", "turtle"), ("Dodo", "dodo"), ("Crocodile", "crocodile"),
        ("Wyvern", "dragon-face"), ("Dragon", "dragon"), ("Sauropod", "sauropod"), ("T-Rex", "t-rex")]),
]
