PRAGMA journal_mode = WAL;

CREATE TABLE IF NOT EXISTS accounts (
  id INTEGER PRIMARY KEY,
  name TEXT NOT NULL,
  name_key TEXT NOT NULL UNIQUE, -- the name in its plainest form and in lower case, which names that look alike share
  password_hash TEXT NOT NULL
);
-- The looks of each account's name, which no new name may share (see Names.Looks).
CREATE TABLE IF NOT EXISTS name_looks (look TEXT PRIMARY KEY, account INTEGER NOT NULL) WITHOUT ROWID;
CREATE TABLE IF NOT EXISTS sessions (
  token_hash BLOB PRIMARY KEY,
  account INTEGER NOT NULL,
  opened INTEGER NOT NULL DEFAULT 0 -- in seconds since 1970
) WITHOUT ROWID;
CREATE INDEX IF NOT EXISTS sessions_by_account ON sessions (account, opened);
CREATE INDEX IF NOT EXISTS sessions_by_age ON sessions (opened);

CREATE TABLE IF NOT EXISTS social_scores (account INTEGER PRIMARY KEY, score INTEGER NOT NULL);
CREATE INDEX IF NOT EXISTS social_scores_in_order ON social_scores (score DESC, account);
CREATE TABLE IF NOT EXISTS shares (account INTEGER PRIMARY KEY, title TEXT NOT NULL, at TEXT NOT NULL);
CREATE TABLE IF NOT EXISTS app_requests (
  recipient INTEGER NOT NULL,
  sender INTEGER NOT NULL,
  title TEXT NOT NULL,
  message TEXT NOT NULL,
  PRIMARY KEY (recipient, sender)
);
CREATE INDEX IF NOT EXISTS app_requests_by_sender ON app_requests (sender);
-- Who has ever invited whom: an invitation pays its sender the first time only.
CREATE TABLE IF NOT EXISTS invitations (
  sender INTEGER NOT NULL,
  recipient INTEGER NOT NULL,
  PRIMARY KEY (sender, recipient)
) WITHOUT ROWID;

CREATE TABLE IF NOT EXISTS entries (
  account INTEGER PRIMARY KEY,
  score INTEGER NOT NULL,
  star INTEGER NOT NULL,
  level INTEGER NOT NULL
);
CREATE INDEX IF NOT EXISTS entries_in_order ON entries (score DESC, account);

-- How many entries lie in each band of 32,768 points, so that a rank is a short sum, not a count of everyone ahead.
CREATE TABLE IF NOT EXISTS bands (band INTEGER PRIMARY KEY, entries INTEGER NOT NULL);
CREATE TRIGGER IF NOT EXISTS entry_added AFTER INSERT ON entries BEGIN
  INSERT INTO bands VALUES (new.score >> 15, 1) ON CONFLICT DO UPDATE SET entries = entries + 1;
END;
CREATE TRIGGER IF NOT EXISTS entry_moved AFTER UPDATE ON entries WHEN old.score >> 15 <> new.score >> 15 BEGIN
  UPDATE bands SET entries = entries - 1 WHERE band = old.score >> 15;
  INSERT INTO bands VALUES (new.score >> 15, 1) ON CONFLICT DO UPDATE SET entries = entries + 1;
END;
CREATE TRIGGER IF NOT EXISTS entry_removed AFTER DELETE ON entries BEGIN
  UPDATE bands SET entries = entries - 1 WHERE band = old.score >> 15;
END;
CREATE VIEW IF NOT EXISTS ranked AS
  SELECT account, name, score, star, level, 1
    + (SELECT coalesce(sum(entries), 0) FROM bands WHERE band > own.score >> 15)
    + (SELECT count(*) FROM entries WHERE score > own.score AND score <= (own.score | 32767)) AS rank
  FROM entries AS own JOIN accounts ON id = account;

CREATE TABLE IF NOT EXISTS devices (
  player_id TEXT PRIMARY KEY,
  version TEXT NOT NULL,
  platform TEXT NOT NULL,
  country TEXT NOT NULL,
  timezone TEXT NOT NULL
);
CREATE TABLE IF NOT EXISTS events (
  id INTEGER PRIMARY KEY,
  at TEXT NOT NULL,
  device TEXT NOT NULL,
  name TEXT NOT NULL,
  parameters TEXT NOT NULL
);
CREATE TABLE IF NOT EXISTS push_devices (
  device TEXT PRIMARY KEY,
  token_hash BLOB NOT NULL UNIQUE,
  delivered INTEGER NOT NULL DEFAULT 0, -- how many of the operator's messages it has had
  seen INTEGER NOT NULL DEFAULT 0 -- when it last asked for them, in seconds since 1970
);
CREATE INDEX IF NOT EXISTS push_devices_by_age ON push_devices (seen);
