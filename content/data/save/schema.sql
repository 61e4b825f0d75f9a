-- A new player's save, built into dynamic_db.sqlite.
-- Booleans are the texts True and False in REAL columns, so no table may be STRICT.
-- No AUTOINCREMENT: a new row must take the id after the highest.
-- The save's version, which the game reads to know what it must add to an older save and to refuse a newer one. Raise it
-- with each change to these tables, and give SaveUpgrade what an older save lacks.

PRAGMA user_version = 1;

CREATE TABLE dy_bullet (
  id INTEGER PRIMARY KEY, count INTEGER
);

CREATE TABLE dy_chapterreward (
  id INTEGER PRIMARY KEY, gain REAL
);

CREATE TABLE dy_expcard (
  id INTEGER PRIMARY KEY, st_id INTEGER, count INTEGER
);

CREATE TABLE dy_gun (
  id INTEGER PRIMARY KEY, stgun_id INTEGER, level INTEGER, exp INTEGER
);

CREATE TABLE dy_map (
  id INTEGER PRIMARY KEY, star INTEGER
);

CREATE TABLE dy_material (
  id INTEGER PRIMARY KEY, num INTEGER, st_id INTEGER
);

CREATE TABLE dy_purchase (
  id INTEGER PRIMARY KEY, count INTEGER, price INTEGER, gun_id INTEGER, buy_count INTEGER
);

CREATE TABLE dy_role (
  id INTEGER PRIMARY KEY, st_id INTEGER, unlock REAL, level INTEGER, exp INTEGER, hp INTEGER, def REAL, evd REAL,
  bullet INTEGER, fightpoint INTEGER, primarygun_id INTEGER, assistantgun_id INTEGER, equipment1 INTEGER,
  equipment2 INTEGER, equipment3 INTEGER, equipment4 INTEGER, equipment5 INTEGER, equipment6 INTEGER
);

CREATE TABLE dy_talking (
  id INTEGER PRIMARY KEY, st_id INTEGER, shown REAL
);

CREATE TABLE playerinfo (
  id INTEGER PRIMARY KEY, coin INTEGER, diamond INTEGER, weaponpiece INTEGER, character INTEGER, lastLoginDay INTEGER,
  signDay INTEGER, isSignUped REAL, music REAL, sound REAL, gameguidestep INTEGER, uiguidestep INTEGER,
  dailypurchase REAL, firstdoublepurchase REAL, resolution TEXT, freetime INTEGER
);
